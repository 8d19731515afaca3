/*
 * Saves a signal as a fixed 44-byte header followed by its samples in order, each passed through
 * Quantize.
 */
using System.Text;

namespace Birchwick.SoundForge;

/// <summary>Writes 16-bit PCM mono WAV files.</summary>
public static class WavFile
{
    public static void Write(string path, Signal s)
    {
        using var w = new BinaryWriter(File.Create(path));
        int bytes = s.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts what follows this field: 4 bytes of WAVE, 24 of format chunk, 8 of data header,
        // then the samples.
        w.Write(36 + bytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);          // PCM
        w.Write((short)1);          // mono
        w.Write(Signal.Rate);
        w.Write(Signal.Rate * 2);   // bytes per second
        w.Write((short)2);          // block align
        w.Write((short)16);         // bits per sample
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(bytes);
        foreach (var v in s.Data) w.Write(Quantize(v));
    }

    /// <summary>
    /// Clamping before the cast keeps loud mixes from wrapping: 1.5 gives 32767, -1 gives -32767.
    /// </summary>
    public static short Quantize(float v) => (short)Math.Round(Math.Clamp(v, -1f, 1f) * 32767f);
}
