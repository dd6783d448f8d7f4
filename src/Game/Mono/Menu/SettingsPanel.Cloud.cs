/*
 * Runs the cloud upload and download started from the settings. A request needs an enabled cloud
 * component, then a yes in a confirm dialog; a no ends it without a copy. Both copies finish in
 * Report, which keeps the outcome, shows a tip and redraws the panel if there is one. A download
 * can ask a second question, through a callback the profile store holds only during that call.
 */
using Core;
using Model;

namespace Mono;

public sealed partial class SettingsPanel
{
    /// <summary>What the last cloud copy started here answered: null while none has.</summary>
    public static bool? LastCloudResult { get; private set; }

    private void AskUpload()
    {
        PlayClick();
        if (!CloudReady())
        {
            return;
        }
        _ = ConfirmDialog.ConfirmAsync(MenuTexts.Format(MenuTexts.UploadQuestion, LastSaveText()), OnUploadAnswer);
    }

    private void AskDownload()
    {
        PlayClick();
        if (!CloudReady())
        {
            return;
        }
        _ = ConfirmDialog.ConfirmAsync(MenuTexts.Format(MenuTexts.DownloadQuestion, LastSaveText()), OnDownloadAnswer);
    }

    private static bool CloudReady()
    {
        if (CloudSaveComponent.Instance is { Enabled: true })
        {
            return true;
        }
        _ = UIManager.Instance?.ShowTip(MenuTexts.Get(MenuTexts.SignInFirst));
        return false;
    }

    private static void OnUploadAnswer(bool answer)
    {
        if (answer)
        {
            _ = UploadAsync();
        }
    }

    private static void OnDownloadAnswer(bool answer)
    {
        if (answer)
        {
            _ = DownloadAsync();
        }
    }

    private static async CTask UploadAsync()
    {
        var ok = await ProfileStore.Instance.UploadProfile();
        if (ok)
        {
            ProfileStore.Instance.GetSettings().SetLastCloudSave(0);
        }
        Report(ok, MenuTexts.UploadDone, MenuTexts.UploadFailed);
    }

    private static async CTask DownloadAsync()
    {
        var store = ProfileStore.Instance;
        // Set before the download starts, because the store asks through it midway; the finally
        // block clears it even when the download throws.
        store.ConfirmReplaceNewer = AskReplaceNewer;
        bool ok;
        try
        {
            ok = await store.DownloadProfileAndFlush();
        }
        finally
        {
            store.ConfirmReplaceNewer = null;
        }
        if (ok)
        {
            // Only a successful download reloads the game data; after a failed one the loaded data
            // stays in use.
            GameDataRoot.Instance?.Load();
        }
        Report(ok, MenuTexts.DownloadDone, MenuTexts.DownloadFailed);
    }

    // The local progress is newer than the copy: the player decides before it is replaced.
    private static CTask<bool> AskReplaceNewer(long localTime, long cloudTime)
    {
        // Returned still unfinished: AskAsync runs on its own and completes it with the player's
        // answer, which the caller awaits.
        var answer = CTask<bool>.Create(isPool: false);
        var message = MenuTexts.Format(MenuTexts.NewerLocalQuestion, DateText(localTime), DateText(cloudTime));
        _ = AskAsync(message, answer);
        return answer;
    }

    private static async CTask AskAsync(string message, CTask<bool> answer)
    {
        // The download's own question is still closing in this frame; the next one opens once it has been answered.
        await TimerComponent.Instance.WaitFrameAsync();
        await ConfirmDialog.ConfirmAsync(message, value => answer.SetResult(value));
        // With the dialog gone and no answer given, the task would never finish and the download
        // would hang, so this counts as a no. A dialog still showing can answer later, and the
        // IsCompleted check keeps a given answer from being set twice.
        if (UIManager.Instance?.GetComponent<ConfirmDialog>() is not { IsShown: true } && !answer.IsCompleted)
        {
            answer.SetResult(false);
        }
    }

    private static void Report(bool ok, int doneText, int failedText)
    {
        LastCloudResult = ok;
        _ = UIManager.Instance?.ShowTip(MenuTexts.Get(ok ? doneText : failedText));
        _ = Instance?.Refresh();
    }
}
