using Engine;
using Model;
using Ui;

namespace Main;

/// <summary>
/// Tells the player, once a session for each kind, what happened to the saved data: damaged data kept aside, progress
/// that cannot be saved, a cloud copy that failed. Notices that come before the main menu wait for it; later ones
/// show at once, one at a time: the next waiting notice shows when the player has closed the one before.
/// </summary>
public sealed partial class DataNotices
{
    private readonly UiRoot _root;
    private readonly PreferencesStore _store;
    private readonly HashSet<DataNoticeKind> _reported = [];
    private readonly Queue<(DataNoticeKind Kind, string Detail)> _waiting = new();
    private bool _open;

    private DataNotices(UiRoot root, PreferencesStore store)
    {
        _root = root;
        _store = store;
    }

    /// <summary>The notices of the running game; <see cref="FirstScene.Begin"/> sets them up.</summary>
    public static DataNotices? Current { get; private set; }

    /// <summary>The notice on the screen, or null.</summary>
    public UiComponent? Shown { get; private set; }

    /// <summary>The kind of the notice on the screen.</summary>
    public DataNoticeKind? ShownKind { get; private set; }

    /// <summary>The kinds reported this session, each told (or waiting to be told) once.</summary>
    public IReadOnlyCollection<DataNoticeKind> Reported => _reported;

    /// <summary>
    /// Listens to the store, the profile and the cloud save for the rest of the session, and reports what the store
    /// found while opening (a file kept aside, a file that blocks every save). Notices of an earlier start stop listening.
    /// </summary>
    public static DataNotices Attach(UiRoot root, PreferencesStore store)
    {
        Current?.Detach();
        var notices = new DataNotices(root, store);
        store.SaveFailed += notices.OnSaveFailed;
        PlayerBaseData.ValueSetAside += notices.OnValueSetAside;
        ProfileStore.Instance.CloudCopyFailed += notices.OnCloudCopyFailed;
        Current = notices;
        if (store.SetAsidePath is { } aside)
        {
            notices.Report(DataNoticeKind.DamagedDataKept, aside);
        }
        if (store.SaveBlockedReason is { } reason)
        {
            notices.Report(DataNoticeKind.CannotSave, reason);
        }
        return notices;
    }

    /// <summary>Queues a notice of <paramref name="kind"/> unless one was already reported this session.</summary>
    public void Report(DataNoticeKind kind, string detail)
    {
        if (!_reported.Add(kind))
        {
            return;
        }
        _waiting.Enqueue((kind, detail));
        if (_open && Shown == null)
        {
            ShowNext();
        }
    }

    /// <summary>The main menu is up: waiting notices show from now on, and later ones at once.</summary>
    public void Open()
    {
        _open = true;
        if (Shown == null)
        {
            ShowNext();
        }
    }

    /// <summary>Takes the shown notice away (its button does this) and shows the next waiting one.</summary>
    public void Dismiss()
    {
        if (Shown == null)
        {
            return;
        }
        Shown.RemoveFromParent();
        Shown.Dispose();
        Shown = null;
        ShownKind = null;
        ShowNext();
    }

    private void Detach()
    {
        _store.SaveFailed -= OnSaveFailed;
        PlayerBaseData.ValueSetAside -= OnValueSetAside;
        ProfileStore.Instance.CloudCopyFailed -= OnCloudCopyFailed;
        if (Current == this)
        {
            Current = null;
        }
    }

    private void OnSaveFailed(string reason) => Report(DataNoticeKind.CannotSave, reason);

    private void OnValueSetAside(string key, string backupKey) =>
        Report(DataNoticeKind.DamagedDataKept, $"{backupKey} ({_store.FilePath})");

    private void OnCloudCopyFailed(string reason) => Report(DataNoticeKind.CloudCopyFailed, reason);

    private void ShowNext()
    {
        if (!_waiting.TryDequeue(out var next))
        {
            return;
        }
        Shown = Build(next.Kind, next.Detail);
        ShownKind = next.Kind;
        _root.AddChild(Shown, SortingOrder);
        Shown.Alpha = 0;
        Shown.TweenFade(1, FadeIn);
    }
}
