using Core;
using Model;
using UIAutoBinding.DialoguePkg;
using Ui;

namespace Mono;

/// <summary>
/// The choice of who may cross the next journey's path: one card per <see cref="UnlockNPCConfig"/> row, selectable once
/// the player has walked enough journeys. The selection goes to the game data root when the screen closes.
/// </summary>
[UIResource("DialoguePkg", "NPCSelect")]
public sealed class NPCSelectPanel : UIPanel<UI_NPCSelect>
{
    private UI_Button4 HelpButton => binding.n41;
    public UI_Button46 CloseButton => binding.n42;
    private UiText SelectedText => binding.n47;
    private UiText JourneysText => binding.n48;
    private UiGraph Backdrop => binding.n49;

    public const PopupStyle Style = PopupStyle.FullScreen;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Fade;

    /// <summary>Whether the close button <c>n42</c> shows from the start.</summary>
    public const bool CloseButtonShown = true;

    private readonly List<NPCSelectWidgetPanel> _widgets = [];
    private readonly List<int> _selectedIds = [];
    private readonly Action _helpClick;
    private readonly Action _closeClick;
    private readonly Action<NPCSelectWidgetPanel> _onWidgetChanged;

    public NPCSelectPanel()
    {
        _helpClick = ShowHelp;
        _closeClick = Close;
        _onWidgetChanged = OnWidgetChanged;
    }

    /// <summary>The progress a character's <c>day</c> is measured against, and that <c>n48</c> shows: the journeys finished.</summary>
    public static int Progress => ProfileStore.Instance.GetProfile().totalGameCount;

    public IReadOnlyList<NPCSelectWidgetPanel> Widgets => _widgets;

    public IReadOnlyList<int> SelectedIds => _selectedIds;

    /// <summary>Escape closes the list by its close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(CloseButton);

    protected override void OnInit()
    {
        CloseButton.Visible = CloseButtonShown;
        HelpButton.OnClick.Set(_helpClick);
        CloseButton.OnClick.Set(_closeClick);
        Backdrop.Touchable = true;
        // The package's sample cards make way for one card per row.
        binding.cardList.RemoveChildrenToPool();
        Backdrop.OnClick.Set(_closeClick);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await RefreshAsync();
        return !IsDisposed;
    }

    /// <summary>One card per row in table order (reusing the cards there are); the chosen characters of the data root come selected.</summary>
    public async CTask RefreshAsync()
    {
        var rows = ConfigTables.Instance.GetAllConfigs<UnlockNPCConfig>();
        var chosen = GameDataRoot.Instance?.GetSelectNPCs() ?? [];
        _selectedIds.Clear();
        for (var i = 0; i < rows.Length; i++)
        {
            NPCSelectWidgetPanel? widget;
            if (i < _widgets.Count)
            {
                widget = _widgets[i];
                await widget.ShowAsync(rows[i], chosen.Contains(rows[i].ID));
            }
            else if (UIManager.Instance is { } manager)
            {
                widget = await manager.CreateWidgetAsync<NPCSelectWidgetPanel>(this, false, false, rows[i], chosen.Contains(rows[i].ID));
                if (IsDisposed)
                {
                    widget?.Dispose();
                    return;
                }
                if (widget == null)
                {
                    continue;
                }
                binding.cardList.AddChild(widget.Component!);
                widget.SetOnChanged(_onWidgetChanged);
                _widgets.Add(widget);
            }
            else
            {
                continue;
            }
            if (widget.IsSelected())
            {
                _selectedIds.Add(widget.Config!.ID);
            }
        }
        while (_widgets.Count > rows.Length)
        {
            _widgets[^1].Dispose();
            _widgets.RemoveAt(_widgets.Count - 1);
        }
        WriteCounters();
    }

    public void OnWidgetChanged(NPCSelectWidgetPanel widget)
    {
        var id = widget.Config!.ID;
        if (!_selectedIds.Remove(id))
        {
            _selectedIds.Add(id);
        }
        WriteCounters();
    }

    /// <summary>Hands the selection over, in card order, then lets the cards go.</summary>
    public override void Close()
    {
        if (IsDisposed)
        {
            return;
        }
        _selectedIds.Clear();
        foreach (var widget in _widgets)
        {
            if (widget.IsSelected())
            {
                _selectedIds.Add(widget.Config!.ID);
            }
        }
        GameDataRoot.Instance?.SetSelectNPCs([.. _selectedIds]);
        foreach (var widget in _widgets)
        {
            widget.Dispose();
        }
        _widgets.Clear();
        base.Close();
    }

    private void WriteCounters()
    {
        SelectedText.Text = PrepareTexts.Format(PrepareTexts.CompanionsSelected, _selectedIds.Count);
        JourneysText.Text = PrepareTexts.Format(PrepareTexts.JourneysWalked, Progress);
    }

    private void ShowHelp() => _ = ConfirmDialog.ConfirmAsync(PrepareTexts.Get(PrepareTexts.CompanionHelp), null);
}
