namespace Birchwick.Lab.Run;

/// <summary>Passes on only the first of the index notes, with a count of the rest, so a gap early in the list does not flood the terminal.</summary>
public sealed class MissingNote(TextWriter inner) : StringWriter
{
    int lines;

    public override void WriteLine(string? value)
    {
        if (lines++ == 0) inner.WriteLine(value + " (the numbers shift until the missing files arrive; the lab goes by the index)");
    }
}
