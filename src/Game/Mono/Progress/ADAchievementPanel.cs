/*
 * Lists the advert rewards as rows measured against the player's watched-advert count. Opening
 * builds the list, and both a rebuild and closing go through ReleaseRows, which disposes what
 * items holds. Rows are created one by one with an await for each, so the panel can be disposed
 * halfway through a build.
 */
using Core;
using Model;
using UIAutoBinding.AchievementPkg;
using Ui;

namespace Mono;

/// <summary>The advert milestones: the watched-advert count, and one row per advert reward in table order, marked once reached.</summary>
[UIResource("AchievementPkg", "ADAchievement")]
public sealed class ADAchievementPanel : UIPanel<UI_ADAchievement>
{
    private UiText WatchedText => binding.n4;
    private UiList MilestoneList => binding.n8;
    private UiGraph Backdrop => binding.n12;

    public const PopupStyle Style = PopupStyle.Normal;
    public const PopupBackground Background = PopupBackground.Close;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    public const bool RowsAddToRoot = false;
    public const bool RowsFromPool = true;

    public List<AchievementItemPanel> items = [];

    /// <summary>Escape closes the milestones by their close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(binding.GetChild(AchievementPanel.CloseButtonName));

    protected override void OnInit()
    {
        PopupClose.Wire(binding.GetChild(AchievementPanel.CloseButtonName), Backdrop, Close);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await BuildListAsync();
        return true;
    }

    public async CTask BuildListAsync()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.PageTurn);
        // Building again starts from an empty list; otherwise the old rows would stay above the
        // new ones.
        ReleaseRows();
        var watched = ProfileStore.Instance.GetPlayerData().adCount;
        WatchedText.Text = ProgressTexts.Format(ProgressTexts.AdvertsWatched, watched);
        items = [];
        foreach (var row in ConfigTables.Instance.GetAllConfigs<ADAwardConfig>())
        {
            var item = await UIManager.Instance!.CreateWidgetAsync<AchievementItemPanel>(this, RowsAddToRoot, RowsFromPool);
            // The new row is not in items yet, so ReleaseRows could not reach it and it is
            // disposed here. A row that could not be created also ends the build, leaving out the
            // rewards after it.
            if (item == null || IsDisposed)
            {
                item?.Dispose();
                return;
            }
            // With 12 adverts watched, a row with count 10 is marked reached and one with 15 stays
            // faint. Missing values format as an empty argument list.
            item.SetMilestone(row.count, StringHelper.Format(ProgressTexts.Get(row.des), Array.ConvertAll(row.values ?? [], v => (object?)v)), watched);
            items.Add(item);
            MilestoneList.AddChild(item.Component!);
        }
    }

    public override void Close()
    {
        ReleaseRows();
        base.Close();
    }

    private void ReleaseRows()
    {
        foreach (var item in items)
        {
            item.Dispose();
        }
        // Emptying the list means a second release finds no row to dispose again.
        items.Clear();
        MilestoneList.RemoveChildren();
    }
}
