namespace Birchwick.Lab.Design;

public static class LevelGenerator
{
    public static int Run(LabOptions options) => 0;
}
