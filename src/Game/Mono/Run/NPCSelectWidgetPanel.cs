using Common;
using Core;
using Engine;
using Model;
using UIAutoBinding.DialoguePkg;
using Ui;

namespace Mono;

/// <summary>One character of the companion selection: picture and name once unlocked, the day it unlocks otherwise.</summary>
[UIResource("DialoguePkg", "NPCSelectWidget")]
public sealed class NPCSelectWidgetPanel : UIPanel<UI_NPCSelectWidget>
{
    private UiText NameText => binding.n3;
    private UiImage LockedShade => binding.n5;
    private UI_Component3 SelectedMark => binding.n6;
    private UiText UnlockText => binding.n7;
    private UiImage LockGlyph => binding.n8;
    private UiGroup LockGroup => binding.n14;

    /// <summary>The tint of a locked character's picture.</summary>
    public static readonly Color LockedTint = new(90, 96, 100);

    private UnlockNPCConfig? _config;
    private bool _unlocked;
    private bool _selected;
    private Action<NPCSelectWidgetPanel>? _onChanged;
    private readonly Action _click;

    public NPCSelectWidgetPanel() => _click = Tap;

    public UnlockNPCConfig? Config => _config;

    public bool Unlocked => _unlocked;

    protected override void OnInit()
    {
        binding.Touchable = true;
        binding.OnClick.Set(_click);
    }

    /// <summary>Arguments: the row, and whether the character comes selected.</summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length == 0 || args[0] is not UnlockNPCConfig row)
        {
            return false;
        }
        await ShowAsync(row, args.Length > 1 && args[1] is true);
        return true;
    }

    public void SetOnChanged(Action<NPCSelectWidgetPanel> onChanged) => _onChanged = onChanged;

    public bool IsSelected() => _selected;

    /// <summary>Shows the row; a locked character is never selected.</summary>
    public CTask ShowAsync(UnlockNPCConfig row, bool selected)
    {
        _config = row;
        _unlocked = NPCSelectPanel.Progress >= row.day;
        _selected = selected && _unlocked;
        Refresh();
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    private void Refresh()
    {
        var row = _config!;
        binding.loader.loader_bg.Url = TablePictures.Url(row.bg);
        binding.loader.loader_npc.Url = TablePictures.Url(row.icon);
        var tint = _unlocked ? Color.White : LockedTint;
        binding.loader.loader_bg.Tint = tint;
        binding.loader.loader_npc.Tint = tint;
        NameText.Text = _unlocked ? LanguageHelper.GetLanguage(row.name) : PrepareTexts.Format(PrepareTexts.CompanionLocked, row.day);
        LockGroup.Visible = !_unlocked;
        LockedShade.Visible = !_unlocked;
        LockGlyph.Visible = !_unlocked;
        // The lock text is the name line's; the group's own line stays hidden so it is not written twice.
        UnlockText.Visible = false;
        SelectedMark.Visible = _selected;
    }

    /// <summary>A tap on the card: chooses the character or lets it go, when it is unlocked.</summary>
    public void Tap()
    {
        if (!_unlocked)
        {
            return;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        _selected = !_selected;
        SelectedMark.Visible = _selected;
        _onChanged?.Invoke(this);
    }
}
