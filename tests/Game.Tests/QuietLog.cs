using System.Runtime.CompilerServices;
using Birchwick.Engine;

namespace Birchwick.Game.Tests;

static class QuietLog
{
    // Keeps the test output clean; tests that check log lines listen to Log.LineWritten.
    [ModuleInitializer]
    internal static void Init() => Log.EchoToConsole = false;
}
