/*
 * Stores samples as raw floats, so Read returns the values Write was given, without rounding or
 * clipping. Write puts the format, fact and data chunks in that order behind a 12-byte header;
 * Read steps from chunk to chunk by their lengths, checks the format and returns at the data.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Listening;

/// <summary>Interleaved stereo as WAV files of 32-bit floating-point samples.</summary>
internal static class WaveFile
{
    private const short FloatingPoint = 3;
    private const short Channels = 2;
    private const short BytesPerSample = 4;
    private const int FormatLength = 18;

    public static void Write(string path, IReadOnlyList<float> stereo)
    {
        var dataBytes = stereo.Count * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: the WAVE tag, the format chunk with its 8-byte head,
        // the whole fact chunk, the data head and the samples, so 50 plus the data.
        writer.Write(4 + 8 + FormatLength + 12 + 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(FormatLength);
        writer.Write(FloatingPoint);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Channels * BytesPerSample);
        // Arithmetic on shorts gives an int; without the cast four bytes would be written and
        // shift the later fields.
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(BytesPerSample * 8));
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(stereo.Count / Channels);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in stereo)
            writer.Write(sample);
    }

    /// <summary>Reads back a file that <see cref="Write"/> made.</summary>
    public static float[] Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.BaseStream.Seek(12, SeekOrigin.Begin);
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var chunk = new string(reader.ReadChars(4));
            var length = reader.ReadInt32();
            if (chunk == "fmt " && (reader.ReadInt16() != FloatingPoint || reader.ReadInt16() != Channels))
                throw new IOException($"{path} is not floating-point stereo.");
            // The check above has taken two shorts, so 14 of the 18 bytes that Write gives this
            // chunk remain to skip.
            if (chunk == "fmt ")
                reader.BaseStream.Seek(length - 4, SeekOrigin.Current);
            else if (chunk != "data")
                reader.BaseStream.Seek(length, SeekOrigin.Current);
            else
                return [.. Enumerable.Range(0, length / BytesPerSample).Select(_ => reader.ReadSingle())];
        }
        throw new IOException($"{path} holds no samples.");
    }
}
