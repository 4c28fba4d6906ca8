/*
 * Turns a mesh into self-checking bytes, and back. Write puts a magic prefix, a format number, the
 * name, the margin and the arrays into a stream, then appends a SHA-256 hash of all that. Read
 * checks prefix and hash before it parses anything, then takes the values in the same order.
 * Nothing in the bytes names a field, so both methods must list them in step.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Hoofwick.Engine;

/// <summary>
/// A mesh as bytes, to keep on disk: a header, the arrays as they lie in memory, and a checksum over all of it, so that a file
/// cut short or garbled reads as none rather than as a wrong mesh.
/// </summary>
public static class MeshFile
{
    /// <summary>
    /// Raise this when the fields, their order or an element struct's layout changes: an older file
    /// still passes its checksum, and only this number turns it away.
    /// </summary>
    private const int Format = 1;
    private const int ChecksumLength = 32;

    private static ReadOnlySpan<byte> Magic => "HWMESH"u8;

    public static byte[] Write(Mesh mesh)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the hash is taken; leaveOpen keeps the stream
        // usable for that.
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Format);
            writer.Write(mesh.Name);
            writer.Write(mesh.Margin);
            Put(writer, mesh.Positions);
            Put(writer, mesh.Normals);
            Put(writer, mesh.Indices);
            Put(writer, mesh.Uvs);
            Put(writer, mesh.Colors);
            Put(writer, mesh.Data);
            Put(writer, mesh.Weights);
            Put(writer, mesh.BindPoses);
        }

        // GetBuffer returns the whole capacity, so the slice keeps unused bytes out of the hash.
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>Null for anything that is not a whole, unchanged mesh file of this format.</summary>
    public static Mesh? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Magic.Length + ChecksumLength || !bytes.StartsWith(Magic))
            return null;

        var body = bytes[..^ChecksumLength];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes[^ChecksumLength..]))
            return null;

        using var reader = new BinaryReader(new MemoryStream(body[Magic.Length..].ToArray()), Encoding.UTF8);
        try
        {
            if (reader.ReadInt32() != Format)
                return null;

            var (name, margin) = (reader.ReadString(), reader.ReadSingle());
            // Initializers run in the order written, so reordering these lines would misread the
            // file.
            return new Mesh
            {
                Name = name,
                Margin = margin,
                Positions = Take<Vector3>(reader),
                Normals = Take<Vector3>(reader),
                Indices = Take<int>(reader),
                Uvs = Take<Vector2>(reader),
                Colors = Take<Color32>(reader),
                Data = Take<Vector4>(reader),
                Weights = Take<BoneWeights>(reader),
                BindPoses = Take<Matrix4x4>(reader),
            };
        }
        catch (Exception exception) when (exception is EndOfStreamException or ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    private static void Put<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    private static T[] Take<T>(BinaryReader reader)
        where T : unmanaged
    {
        var count = reader.ReadInt32();
        var size = Unsafe.SizeOf<T>();
        // Checked before allocating, and in long: 1,073,741,824 ints of 4 bytes would wrap to 0 as
        // an int. Read turns the exception into null.
        if (count < 0 || (long)count * size > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();

        var items = new T[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
