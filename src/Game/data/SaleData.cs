namespace Birchwick.Data;

/// <summary>A timed sale of a package; kept in the format, not used by the game.</summary>
public class SaleData
{
    public string id = "";
    public string asset = "";
    public int startTimeStamp;
    public int endTimeStamp;
    public string packageId = "";
    public string parentPackageId = "";
}
