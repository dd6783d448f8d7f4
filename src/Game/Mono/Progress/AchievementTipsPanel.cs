using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.AchievementPkg;

namespace Mono;

/// <summary>
/// The banner above every screen that announces a completed achievement. It lives while the game runs; announcements
/// that come while one is showing wait their turn, so each shows for its full time.
/// </summary>
[UIResource("AchievementPkg", "AchievementTips")]
public sealed class AchievementTipsPanel : UIPanel<UI_AchievementTips>
{
    private UiText NameText => binding.n0;
    private UiText DescriptionText => binding.n1;
    private UI_Component1 Badge => binding.n3;
    private UiLoader BadgeIcon => Badge.n5;

    /// <summary>Raised by the data root with the completed record as the first argument.</summary>
    public const CustomEventType CompletedEvent = RoleEvents.AchievementReached;

    public const int RecordArgument = 0;

    /// <summary>Above the pop-ups, below the floating tips.</summary>
    public const int SortingOrder = UIManager.TipsSortingOrder - 1;

    /// <summary>Centred across, this far from the top of the screen.</summary>
    public const float Top = 60;

    /// <summary>How long one announcement stays.</summary>
    public const long ShowMilliseconds = 2500;

    /// <summary>On this store's build the banner stays until the next announcement replaces it.</summary>
    public const Platform StaysShownPlatform = Platform.TapTapAndroid;

    public const string IconPackage = AchievementItemWidgetPanel.IconPackage;

    public static AchievementTipsPanel? instance;

    private readonly Queue<Achievement> _waiting = new();
    private bool _showing;
    private static bool _creating;
    private static readonly CustomEventHandler CompletedHandler = args => instance?.OnAchievementCompleted(args);

    /// <summary>Makes the one banner under the game root's entity; nothing once it exists.</summary>
    public static async CTask EnsureCreated()
    {
        if ((instance is { IsDisposed: false } banner0 && banner0.parent == Bootstrap.GameRoot.Instance?.GameEntity) || _creating || UIManager.Instance is not { } manager || Bootstrap.GameRoot.Instance is not { } root)
        {
            return;
        }
        _creating = true;
        try
        {
            var banner = await manager.CreateWidgetAsync<AchievementTipsPanel>(root.GameEntity);
            if (banner == null)
            {
                return;
            }
            instance = banner;
            var component = banner.binding;
            UiRoot.Instance?.AddChild(component, SortingOrder);
            component.SetPosition(MathF.Round(((UiRoot.Instance?.ViewWidth ?? component.Width) - component.Width) / 2), Top);
            component.Visible = false;
            // An announcement never stands in the way of what the player presses beneath it.
            component.Touchable = false;
        }
        finally
        {
            _creating = false;
        }
    }

    protected override void OnInit()
    {
        // Listens for the whole run of the game: the banner is never closed.
        EventManager.Instance.AddEventListener(CompletedEvent, CompletedHandler);
    }

    public void OnAchievementCompleted(CustomEventArgs? args)
    {
        var args0 = args?.args;
        var record = args0 != null && args0.Length > RecordArgument ? args0[RecordArgument] as Achievement : null;
        if (record != null)
        {
            _ = Announce(record);
        }
        EventManager.Instance.Dispatch(AchievementPanel.NoticeEvent, null);
    }

    /// <summary>Shows the record's banner for its full time once those before it have had theirs.</summary>
    public async CTask Announce(Achievement record)
    {
        _waiting.Enqueue(record);
        if (_showing)
        {
            return;
        }
        _showing = true;
        try
        {
            while (_waiting.Count > 0 && !IsDisposed)
            {
                var next = _waiting.Dequeue();
                if (ConfigTables.Instance.GetConfig<AchievementConfig>(next.achievementID) is not { } row)
                {
                    continue;
                }
                ShowRow(row);
                await TimerComponent.Instance.WaitAsync(ShowMilliseconds);
            }
            if (!IsDisposed && !StaysShown)
            {
                binding.Visible = false;
            }
        }
        finally
        {
            _showing = false;
        }
    }

    /// <summary>The record on show now, by its row, while the banner is up.</summary>
    public int ShownAchievementID { get; private set; }

    private void ShowRow(AchievementConfig row)
    {
        ShownAchievementID = row.ID;
        binding.Visible = true;
        NameText.Text = ProgressTexts.Get(row.name);
        DescriptionText.Text = ProgressTexts.Description(row);
        // The icon is the row's own picture, whatever language the name is read in.
        BadgeIcon.SetItem(IconPackage, row.assetName);
        binding.t0.Play();
    }

    private static bool StaysShown => GameDataRoot.Instance?.sdkConfig?.platform == StaysShownPlatform;
}
