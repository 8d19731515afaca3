using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick;

public static class Program
{
    public static int Main(string[] args) =>
        EngineApp.Run(args, (runtime, options) => StartScene.Register(runtime), StartScene.Name);
}
