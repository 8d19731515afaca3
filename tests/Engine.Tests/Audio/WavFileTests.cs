/*
 * Checks reading and writing of 16-bit PCM WAV data, and the loading of sound clips from a content
 * folder. Small helpers assemble files byte by byte, so a test can produce headers that the writer
 * itself would not: Format and Samples make chunk bodies, Chunk wraps a body with its id and
 * length, and Riff joins the chunks behind the file header. The parser reports bad data by
 * throwing InvalidDataException, while clip loading turns the same failure into null.
 */
using System.Buffers.Binary;
using System.Text;

namespace Birchwick.Engine.Tests.Audio;

public sealed class WavFileTests
{
    static byte[] Chunk(string id, byte[] body)
    {
        // A chunk is a 4-byte id, a 4-byte little-endian length and the body, padded to an even
        // size. The length field leaves the padding out: a 3-byte body takes 12 bytes but declares
        // 3, and a reader that skips just 3 loses its place.
        var bytes = new byte[8 + body.Length + (body.Length & 1)];
        Encoding.ASCII.GetBytes(id, bytes);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), (uint)body.Length);
        body.CopyTo(bytes, 8);
        return bytes;
    }

    static byte[] Format(int format, int channels, int rate, int bits, byte[]? extension = null)
    {
        // Bytes 8 to 13, the byte rate and block align, stay zero, so files built here parse only
        // while the reader does not rely on them.
        var fmt = new byte[16 + (extension?.Length ?? 0)];
        var s = fmt.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(s, (ushort)format);
        BinaryPrimitives.WriteUInt16LittleEndian(s[2..], (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], (uint)rate);
        BinaryPrimitives.WriteUInt16LittleEndian(s[14..], (ushort)bits);
        extension?.CopyTo(fmt, 16);
        return fmt;
    }

    /// <summary>
    /// The size field after "RIFF" is left at zero; the parser has to work from the real length of
    /// the data.
    /// </summary>
    static byte[] Riff(params byte[][] chunks) =>
        [.. Encoding.ASCII.GetBytes("RIFF"), 0, 0, 0, 0, .. Encoding.ASCII.GetBytes("WAVE"), .. chunks.SelectMany(c => c)];

    static byte[] Samples(params short[] values) => values.SelectMany(v => BitConverter.GetBytes(v)).ToArray();

    [Theory]
    [InlineData(1, 44100)]
    [InlineData(2, 22050)]
    public void Written_files_read_back_sample_for_sample(int channels, int rate)
    {
        // The ramp climbs in steps of 109 from −32000 and passes 32767 at i = 595, where the
        // unchecked cast wraps to −32681, so large values of both signs are covered.
        short[] samples = Enumerable.Range(0, 600).Select(i => (short)(i * 109 - 32000)).ToArray();
        var pcm = new PcmData(samples, rate, channels);

        var read = WavFile.Read(new MemoryStream(WavFile.ToBytes(pcm)));

        Assert.Equal(samples, read.Samples);
        Assert.Equal(rate, read.SampleRate);
        Assert.Equal(channels, read.Channels);
        // Samples counts values across all channels, so the duration divides by the channels
        // first: 600 stereo values are 300 frames.
        Assert.Equal(600 / channels / (double)rate, read.Duration, 9);
    }

    [Fact]
    public void Other_chunks_odd_padding_the_extensible_header_and_a_short_data_chunk_are_read()
    {
        // Extensible header whose sub-format starts with 1 (integer PCM).
        var extension = new byte[10];
        BinaryPrimitives.WriteUInt16LittleEndian(extension.AsSpan(8), 1);
        byte[] file = Riff(
            Chunk("LIST", new byte[3]),
            Chunk("fmt ", Format(0xFFFE, 2, 8000, 16, extension)),
            Chunk("data", Samples(1, -1, 2, -2, 3)));
        // Declare more data than there is, as a torn download would.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(file.Length - 10 - 4 - (10 & 1)), 400);

        var pcm = WavFile.Parse(file);

        Assert.Equal(2, pcm.Channels);
        // The five samples present make two stereo frames and a half; the unpaired 3 is dropped.
        Assert.Equal(new short[] { 1, -1, 2, -2 }, pcm.Samples);
    }

    /// <summary>
    /// Each entry breaks one condition and is otherwise well formed, so a failure points at one
    /// check. The six-channel data, for example, is 24 bytes, exactly two frames of 12.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles() => new()
    {
        { "not RIFF", Encoding.ASCII.GetBytes("OggS and some more bytes") },
        { "too short", Encoding.ASCII.GetBytes("RIFF") },
        { "float samples", Riff(Chunk("fmt ", Format(3, 1, 44100, 32)), Chunk("data", new byte[8])) },
        { "8-bit samples", Riff(Chunk("fmt ", Format(1, 1, 44100, 8)), Chunk("data", new byte[8])) },
        { "six channels", Riff(Chunk("fmt ", Format(1, 6, 44100, 16)), Chunk("data", new byte[24])) },
        { "no format", Riff(Chunk("data", new byte[8])) },
        { "no data", Riff(Chunk("fmt ", Format(1, 1, 44100, 16))) },
        { "zero rate", Riff(Chunk("fmt ", Format(1, 1, 0, 16)), Chunk("data", new byte[8])) },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Files_that_are_not_16_bit_PCM_are_refused(string kind, byte[] file)
    {
        var e = Assert.Throws<InvalidDataException>(() => WavFile.Parse(file));
        Assert.False(string.IsNullOrEmpty(e.Message), kind);
    }

    [Fact]
    public void Clips_load_from_the_content_sounds_folder_and_a_bad_one_is_null()
    {
        Log.EchoToConsole = false;
        using var dir = new ScratchFolder();
        Directory.CreateDirectory(dir.File("sounds"));
        WavFile.Write(Path.Combine(dir.Path, "sounds", "card_flip_1.wav"), new PcmData(new short[4410], 44100, 1));
        File.WriteAllText(Path.Combine(dir.Path, "sounds", "broken.wav"), "nope");

        var clip = AudioClip.LoadSound("card_flip_1", dir.Path);

        Assert.NotNull(clip);
        Assert.Equal("card_flip_1", clip.Name);
        // 4410 mono samples at 44100 Hz last 0.1 s. LoadSound is given the bare name and adds the
        // folder and the extension itself.
        Assert.Equal(0.1, clip.Duration, 9);
        Assert.Null(AudioClip.LoadSound("broken", dir.Path));
        Assert.Null(AudioClip.LoadSound("missing", dir.Path));
    }
}
