using System.Buffers.Binary;
using Engine;

namespace Ui.Tests.Fakes;

/// <summary>Reads only a PNG's size from its header and gives a white picture of that size; tests need no decoder.</summary>
public sealed class SolidPictureLoader : IPictureLoader
{
    public ImageData Load(string path)
    {
        var header = new byte[24];
        using (var f = File.OpenRead(path)) f.ReadExactly(header);
        var w = (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(16));
        var h = (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(20));
        var rgba = new byte[w * h * 4];
        Array.Fill(rgba, (byte)255);
        return new ImageData(w, h, rgba);
    }
}
