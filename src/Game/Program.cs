using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick;

public static class Program
{
    public static int Main(string[] args) => EngineApp.Run(args, GameSetup.Register, SceneIds.INIT);
}
