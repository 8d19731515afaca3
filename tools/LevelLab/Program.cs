/*
 * Parses the options, runs the level generator or the lab and returns its exit code; the exception
 * types listed in the catch become a short message and code 2.
 */
using Birchwick.Engine;
using Birchwick.Lab;

Log.EchoToConsole = false;
try
{
    var options = LabOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(LabOptions.Usage);
        return 0;
    }
    return options.Generate ? Birchwick.Lab.Design.LevelGenerator.Run(options) : LabCommand.Run(options);
}
catch (Exception e) when (e is ArgumentException or FormatException or IOException or InvalidDataException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine("LevelLab: " + e.Message);
    Console.Error.WriteLine("Try --help.");
    return 2;
}
