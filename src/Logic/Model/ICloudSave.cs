using Core;

namespace Model;

/// <summary>A per-player file store of a cloud-save service: save, load and delete bytes by file name.</summary>
public interface ICloudSave
{
    CTask Save(string fileName, byte[] bytes);

    /// <summary>The file's bytes; fails with <see cref="FileNotFoundException"/> when there is none.</summary>
    CTask<byte[]> Load(string fileName);

    CTask Delete(string fileName);
}
