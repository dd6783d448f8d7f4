using Model;
using Core;
using UIAutoBinding.DialoguePkg;

namespace Mono;

/// <summary>One option line of the dialogue window: the open button, or the grey one with the lock mark that does nothing.</summary>
[UIResource("DialoguePkg", "DialogueItem")]
public sealed class DialogueItemPanel : UIPanel<UI_DialogueItem>
{
    private StoryOptionConfig? _option;
    private bool _locked;
    private readonly bool _shown = DialogueRules.ItemShown;
    private Action<DialogueItemPanel>? _onChosen;

    public StoryOptionConfig? Option => _option;

    public bool Locked => _locked;

    protected override void OnInit()
    {
        binding.n1.OnClick.Set(OnClick);
        binding.n2.OnClick.Set(static () => { });
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _option = args.Length > 0 && args[0] is int id ? ConfigTables.Instance.GetConfig<StoryOptionConfig>(id) : null;
        _locked = args.Length > 1 && args[1] is true;
        await RefreshAsync();
        return true;
    }

    public CTask RefreshAsync()
    {
        binding.Visible = _shown;
        var name = _option == null ? "" : Common.LanguageHelper.GetLanguage(_option.name);
        binding.n1.Visible = !_locked;
        binding.n2.Visible = _locked;
        binding.n8.Visible = _locked;
        if (_locked)
        {
            binding.n2.title.Text = name;
        }
        else
        {
            binding.n1.title.Text = name;
        }
        return DialogueRules.Done();
    }

    public void SetOnChosen(Action<DialogueItemPanel> action) => _onChosen = action;

    public void OnClick()
    {
        if (_locked)
        {
            return;
        }
        if (_option != null && Common.DialogueAchievements.ForPress(_option.ID) is var pressed and not 0)
        {
            AchievementTracker.Advance(pressed);
        }
        _onChosen?.Invoke(this);
    }
}
