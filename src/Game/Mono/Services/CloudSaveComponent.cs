using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>
/// The cloud save as the online services see it: switched on once the player signed in and the cloud folder can be
/// reached. The copies themselves are the profile store's.
/// </summary>
public sealed class CloudSaveComponent : Entity
{
    public static CloudSaveComponent? Instance;

    public bool Enabled { get; set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    /// <summary>Whether the cloud copies can be made: the local cloud folder exists or can be made.</summary>
    public CTask<bool> CheckAsync()
    {
        var task = CTask<bool>.Create(isPool: false);
        var ok = true;
        if (ProfileStore.Instance.Cloud is LocalCloudSave local)
        {
            try
            {
                Directory.CreateDirectory(local.Folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Exception(e, $"the cloud save folder {local.Folder} cannot be used");
                ok = false;
            }
        }
        task.SetResult(ok);
        return task;
    }

    public override void Dispose()
    {
        if (Instance == this)
        {
            Instance = null;
        }
        base.Dispose();
    }
}
