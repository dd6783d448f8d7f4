/*
 * Shows one story option as a line that DialoguePanel creates with an option id and a locked flag.
 * OpenAsync keeps both and RefreshAsync paints them; a press on an open line then reaches the
 * dialogue through the callback set after creation.
 */
using Core;
using Model;
using UIAutoBinding.DialoguePkg;
using Ui;

namespace Mono;

/// <summary>One option line of the dialogue window: the open button, or the grey one with the lock mark that does nothing.</summary>
[UIResource("DialoguePkg", "DialogueItem")]
public sealed class DialogueItemPanel : UIPanel<UI_DialogueItem>
{
    private UI_Button44 OptionButton => binding.n1;
    private UI_Button45 LockedOptionButton => binding.n2;
    private UiGroup LockGroup => binding.n8;

    private StoryOptionConfig? _option;
    private bool _locked;
    private readonly bool _shown = DialogueRules.ItemShown;
    private Action<DialogueItemPanel>? _onChosen;

    public StoryOptionConfig? Option => _option;

    public bool Locked => _locked;

    protected override void OnInit()
    {
        OptionButton.OnClick.Set(OnClick);
        LockedOptionButton.OnClick.Set(static () => { });
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        // A missing or non-int id leaves the option null: the line shows an empty name, and
        // DialoguePanel ignores its press.
        _option = args.Length > 0 && args[0] is int id ? ConfigTables.Instance.GetConfig<StoryOptionConfig>(id) : null;
        _locked = args.Length > 1 && args[1] is true;
        await RefreshAsync();
        return true;
    }

    public CTask RefreshAsync()
    {
        binding.Visible = _shown;
        var name = _option == null ? "" : Common.LanguageHelper.GetLanguage(_option.name);
        OptionButton.Visible = !_locked;
        LockedOptionButton.Visible = _locked;
        LockGroup.Visible = _locked;
        if (_locked)
        {
            LockedOptionButton.title.Text = name;
        }
        else
        {
            OptionButton.title.Text = name;
        }
        return DialogueRules.Done();
    }

    public void SetOnChosen(Action<DialogueItemPanel> action) => _onChosen = action;

    public void OnClick()
    {
        // This method is public, so the lock is tested here too, not left to the hidden button
        // alone.
        if (_locked)
        {
            return;
        }
        // Zero means the option has no achievement to advance on a press.
        if (_option != null && Common.DialogueAchievements.ForPress(_option.ID) is var pressed and not 0)
        {
            AchievementTracker.Advance(pressed);
        }
        // No pressed state is kept here; DialoguePanel itself drops presses after the first
        // choice.
        _onChosen?.Invoke(this);
    }
}
