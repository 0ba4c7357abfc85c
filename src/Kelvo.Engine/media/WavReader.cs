/*
 * Turns the bytes of a WAV file into a Sound with float samples. Read checks the header, then has
 * FindChunk scan the file once for the format and once for the samples, so the two chunks may come
 * in either order. The format picks the decoder that ReadSamples applies to each sample, and
 * channels stay interleaved as in the file. Input that it cannot read ends in an
 * InvalidDataException.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace com.kelvo.engine;

/// <summary>Reads uncompressed WAV files: integer samples of 8 to 32 bits, or floats.</summary>
internal static class WavReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;
    private const int IntegerSamples = 1;
    private const int FloatSamples = 3;
    private const int Extensible = 0xFFFE;

    private delegate float SampleReader(ReadOnlySpan<byte> bytes);

    public static Sound Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[ChunkHeaderSize..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("The sound is not a WAV file.");
        }

        var format = FindChunk(file, "fmt "u8);
        // The length check comes first because the fields read here and below, up to the bit depth
        // at offset 14, need 16 bytes.
        if (format.Length < FormatSize || ReadUInt16LittleEndian(format[2..]) == 0 || ReadInt32LittleEndian(format[4..]) <= 0)
        {
            throw new InvalidDataException("The WAV file's format is damaged.");
        }

        var samples = ReadSamples(FindChunk(file, "data"u8), EncodingOf(format), bits: ReadUInt16LittleEndian(format[14..]));
        return new Sound(samples, channels: ReadUInt16LittleEndian(format[2..]), sampleRate: ReadInt32LittleEndian(format[4..]));
    }

    private static int EncodingOf(ReadOnlySpan<byte> format)
    {
        var encoding = ReadUInt16LittleEndian(format);
        // An extensible format too short to hold a subformat keeps 0xFFFE, which ReadSamples then
        // rejects.
        var hasSubFormat = encoding == Extensible && format.Length >= SubFormatOffset + 2;
        return hasSubFormat ? ReadUInt16LittleEndian(format[SubFormatOffset..]) : encoding;
    }

    private static float[] ReadSamples(ReadOnlySpan<byte> data, int encoding, int bits)
    {
        // Integers are scaled to run from -1 to just under 1: in 8 bits, which are unsigned, 0
        // gives -1 and 128 gives 0. In 24 bits the signed top byte carries the sign, so 00 00 80
        // gives -1. The 32-bit divisor needs a long, as 1 << 31 is negative in an int.
        SampleReader read = (encoding, bits) switch
        {
            (IntegerSamples, 8) => bytes => (bytes[0] - 128) / 128f,
            (IntegerSamples, 16) => bytes => ReadInt16LittleEndian(bytes) / (float)(1 << 15),
            (IntegerSamples, 24) => bytes => ((sbyte)bytes[2] << 16 | ReadUInt16LittleEndian(bytes)) / (float)(1 << 23),
            (IntegerSamples, 32) => bytes => ReadInt32LittleEndian(bytes) / (float)(1L << 31),
            (FloatSamples, 32) => ReadSingleLittleEndian,
            _ => throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits a sample is not supported."),
        };
        var size = bits / 8;
        // A partial sample at the end is dropped: 7 bytes of 16-bit data give 3 samples.
        var samples = new float[data.Length / size];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = read(data[(i * size)..]);
        }

        return samples;
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // A size that runs past the end of the file is cut to the bytes present, so a
            // truncated last chunk is still read.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[name.Length..]), body.Length);
            if (rest.StartsWith(name))
            {
                return body[..size];
            }

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException($"The WAV file has no \"{Encoding.ASCII.GetString(name)}\" chunk.");
    }
}
