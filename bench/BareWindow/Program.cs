using Raylib_cs;

// The reference for start-up time: a bare raylib program that opens a window the size
// of the game's, draws one frame and exits.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
Raylib.InitWindow(1600, 900, "bare");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkGreen);
Raylib.DrawText("bare raylib", 20, 20, 40, Color.White);
Raylib.EndDrawing();
Raylib.CloseWindow();
