using System.Diagnostics;
using Raylib_cs;

// The reference the window benchmarks measure the game against: a bare raylib program
// with a window of the game's size and flags.
//   (no arguments)      draws one frame, prints when it was drawn, and exits
//   --animate SECONDS   redraws one full-window picture at 60 fps for that long
//   --sprite            with --animate: a sprite also moves across the picture
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1600, 900, "bare");
int at = Array.IndexOf(args, "--animate");
if (at < 0)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGreen);
    Raylib.DrawText("bare raylib", 20, 20, 40, Color.White);
    Raylib.EndDrawing();
    var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
    Console.WriteLine($"first frame drawn {sinceStart.TotalMilliseconds:F0} ms after start");
    Raylib.CloseWindow();
    return;
}
double seconds = double.Parse(args[at + 1], System.Globalization.CultureInfo.InvariantCulture);
bool sprite = args.Contains("--sprite");
// A picture with some detail in every pixel, so nothing is cheaper than a real backdrop.
var image = Raylib.GenImageGradientRadial(1600, 900, 0.1f, Color.Gold, Color.Brown);
var picture = Raylib.LoadTextureFromImage(image);
Raylib.UnloadImage(image);
var dot = Raylib.GenImageChecked(128, 128, 16, 16, Color.White, Color.Blue);
var moving = Raylib.LoadTextureFromImage(dot);
Raylib.UnloadImage(dot);
Raylib.SetTargetFPS(60);
var clock = Stopwatch.StartNew();
while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.DrawTexture(picture, 0, 0, Color.White);
    if (sprite) Raylib.DrawTexture(moving, (int)(clock.Elapsed.TotalSeconds * 200 % 1472), 386, Color.White);
    Raylib.EndDrawing();
}
Raylib.UnloadTexture(moving);
Raylib.UnloadTexture(picture);
Raylib.CloseWindow();
