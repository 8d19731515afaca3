namespace Birchwick.Data;

/// <summary>
/// Where the settings' links lead: the terms-of-service page, the privacy-policy page and
/// the support mail address. Kept in the main configuration so a new address needs no build.
/// </summary>
public class LinksData
{
    public string termsOfServiceUrl = "";
    public string privacyPolicyUrl = "";
    public string supportMailAddress = "";
}
