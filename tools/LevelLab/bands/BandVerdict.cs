namespace Birchwick.Lab.Bands;

/// <summary>How one level's measured win rate stands against its band.</summary>
public sealed record BandVerdict(int Level, Band? Band, double WinRate, double Low, double High, string Problem)
{
    public bool Ok => Problem.Length == 0;
}
