/*
 * Converts between WAV bytes and PcmData. Reading goes through Parse, which checks the RIFF
 * header, then walks the chunks in file order until the data chunk gives the result; ReadFormat
 * must have supplied channels and rate by then. Writing goes through ToBytes, which builds a fixed
 * 44-byte header followed by the samples. Numbers are little-endian in both directions, and
 * unsupported input ends in InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Birchwick.Engine;

/// <summary>
/// Reads and writes 16-bit PCM WAV files (mono or stereo). Chunks other than "fmt " and
/// "data" are skipped; a data chunk cut short yields the whole frames that are there.
/// </summary>
public static class WavFile
{
    const int PcmFormat = 1;
    const int ExtensibleFormat = 0xFFFE;

    public static PcmData Read(string path) => Parse(File.ReadAllBytes(path));

    /// <summary>
    /// Reads from the stream's current position to its end and leaves the stream open for the
    /// caller.
    /// </summary>
    public static PcmData Read(Stream stream)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        return Parse(buffer.ToArray());
    }

    /// <summary>Parses a whole file; throws <see cref="InvalidDataException"/> on anything else.</summary>
    public static PcmData Parse(ReadOnlySpan<byte> file)
    {
        // Twelve bytes hold the RIFF tag, a size and the WAVE tag. The size is not checked, so a
        // wrong one does not stop the parse.
        if (file.Length < 12 || !Tag(file, 0, "RIFF") || !Tag(file, 8, "WAVE")) throw new InvalidDataException("not a RIFF WAVE file");
        int channels = 0, rate = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            int body = at + 8;
            // The declared size is clamped as an unsigned value, so a huge size cannot turn
            // negative and a truncated chunk gives the bytes present.
            int available = (int)Math.Min(size, (uint)(file.Length - body));
            var chunk = file.Slice(body, available);
            if (Tag(file, at, "fmt "))
                (channels, rate) = ReadFormat(chunk);
            else if (Tag(file, at, "data"))
            {
                // Zero channels means no format chunk was seen, because ReadFormat rejects a count
                // of zero.
                if (channels == 0) throw new InvalidDataException("the data chunk comes before the format chunk");
                return new PcmData(ReadSamples(chunk, channels), rate, channels);
            }
            // Chunks are padded to an even length.
            long next = (long)body + size + (size & 1);
            // The sum is a long because size may approach 4 GB. With body 20 and size 5, next is
            // 26. A chunk running past the end leaves the loop and reaches the throw below.
            if (next > file.Length) break;
            at = (int)next;
        }
        throw new InvalidDataException(channels == 0 ? "no format chunk" : "no data chunk");
    }

    static (int channels, int rate) ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw new InvalidDataException("format chunk too short");
        int format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        // A rate above int.MaxValue turns negative in this cast and is rejected by the test for
        // rate <= 0.
        int rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // The extensible header names the real format in the first two bytes of its sub-format.
        if (format == ExtensibleFormat && fmt.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        if (format != PcmFormat) throw new InvalidDataException($"format {format} is not integer PCM");
        if (bits != 16) throw new InvalidDataException($"{bits}-bit samples are not supported (16-bit only)");
        if (channels is not (1 or 2)) throw new InvalidDataException($"{channels} channels are not supported (mono or stereo only)");
        if (rate <= 0) throw new InvalidDataException("sample rate is zero");
        return (channels, rate);
    }

    static short[] ReadSamples(ReadOnlySpan<byte> data, int channels)
    {
        int frameBytes = 2 * channels;
        // Integer division drops a partial frame: 10 stereo bytes make 10 / 4 = 2 frames, so 4
        // samples.
        var samples = new short[data.Length / frameBytes * channels];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
        return samples;
    }

    /// <summary>
    /// Needs four bytes at the offset, or Slice throws; callers check the length first.
    /// </summary>
    static bool Tag(ReadOnlySpan<byte> file, int at, string tag) =>
        file.Slice(at, 4).SequenceEqual(Encoding.ASCII.GetBytes(tag));

    public static void Write(string path, PcmData pcm) => File.WriteAllBytes(path, ToBytes(pcm));

    public static void Write(Stream stream, PcmData pcm) => stream.Write(ToBytes(pcm));

    public static byte[] ToBytes(PcmData pcm)
    {
        int dataBytes = pcm.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", s);
        // The RIFF size leaves out its own tag and size field, hence 44 - 8 = 36 plus the data.
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], (uint)(36 + dataBytes));
        Encoding.ASCII.GetBytes("WAVEfmt ", s[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], PcmFormat);
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)pcm.Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(s[24..], (uint)pcm.SampleRate);
        // Bytes per second: 44100 Hz stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteUInt32LittleEndian(s[28..], (uint)(pcm.SampleRate * pcm.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(pcm.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], 16);
        Encoding.ASCII.GetBytes("data", s[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[40..], (uint)dataBytes);
        for (int i = 0; i < pcm.Samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(s[(44 + 2 * i)..], pcm.Samples[i]);
        return bytes;
    }
}
