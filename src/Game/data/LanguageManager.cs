using Birchwick.Core;

namespace Birchwick.Data;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class LanguageManager : BaseManager
{
}
