using Common;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>The package that holds the card pictures named by the rows and the kind pictures they fall back to.</summary>
    public const string CardArtPackage = "MainPkg";

    /// <summary>The picture of a card kind: this mark followed by the <see cref="CardType"/> name.</summary>
    public const string KindArtPrefix = "cardArt";

    /// <summary>How far below the top of the tag chips the kind widget sits, clear of their two rows.</summary>
    public const float KindWidgetOffset = 64;

    // Bumped by every refresh and by the teardown; a refresh that finds it changed after an await has been superseded.
    private int _refreshVersion;

    // Chips of the face before the refresh that is drawing now: it takes over those whose tag is still on the card and
    // disposes the rest once it has finished, so a redraw never ends a tag's effect.
    private readonly List<TagWidget> _retiredChips = [];

    /// <summary>How far under a combo's multiplier its chain sits.</summary>
    public const float ComboChainOffset = 26;

    /// <summary>The picture a card shows when neither its row's picture nor its kind's is in the package.</summary>
    public const string SampleArt = "cardArtSample";

    /// <summary>
    /// Draws the face of the shown card afresh: picture, name, the kind widget, one chip per tag, the click. One refresh
    /// at a time: a refresh started while another waits supersedes it, and what the superseded one gets after that is
    /// disposed. A failure is logged with the card's row id and the face stays as far as it got.
    /// <paramref name="flip"/> turns the card over from its back once the face is drawn.
    /// </summary>
    public async CTask RefreshAsync(bool flip)
    {
        var version = ++_refreshVersion;
        try
        {
            await DrawFaceAsync(version);
            if (flip && version == _refreshVersion)
            {
                binding.t4.Play();
            }
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"Card face of card {card?.configID} stopped part way");
        }
    }

    private async CTask DrawFaceAsync(int version)
    {
        var row = card.cardConfig ?? throw new InvalidOperationException($"Card {card.configID} has no row");
        DisposeFaceWidgets();
        _retiredChips.AddRange(tagWidgets);
        tagWidgets = [];
        HandBackSideButtons();
        binding.dbuff.Visible = false;

        DrawArt(row);
        ShowConfigName();
        ShowInfoTexts();

        var kind = CardFaces.WidgetOf(row.type);
        switch (kind)
        {
            case CardKindWidget.Enemy:
                if (await MakeKindWidgetAsync<EnemySpecialWidget>(version) is not { } enemy)
                {
                    return;
                }
                enemyWidget = enemy;
                break;
            case CardKindWidget.Pet:
                if (await MakeKindWidgetAsync<PetSpecialWidget>(version) is not { } pet)
                {
                    return;
                }
                petWidget = pet;
                break;
            case CardKindWidget.FaQi:
                if (!await AddKindWidgetAsync<FaQiSpecialWidget>(version, 0)) return;
                break;
            case CardKindWidget.GongFa:
                if (!await AddKindWidgetAsync<GongFaSpecialWidget>(version, 0)) return;
                break;
            case CardKindWidget.LianXie:
                if (!await AddKindWidgetAsync<LianXieSpecialWidget>(version, 0)) return;
                if (!await AddKindWidgetAsync<LianXieSpecial2Widget>(version, ComboChainOffset)) return;
                break;
            case CardKindWidget.Mate:
                if (!await AddKindWidgetAsync<MateSpecialWidget>(version, 0)) return;
                break;
            case CardKindWidget.ChuanCheng:
                if (!await AddKindWidgetAsync<ChuanChengSpecialWidget>(version, 0)) return;
                break;
            case CardKindWidget.ChuanCheng2:
                if (!await AddKindWidgetAsync<ChuanChengSpecial2Widget>(version, 0)) return;
                break;
            case CardKindWidget.QuanJiao:
                if (!await AddKindWidgetAsync<QuanJiaoSpecialWidget>(version, 0)) return;
                break;
        }
        if (!await AddPersonWidgetsAsync(version))
        {
            return;
        }
        ShowRarestVariant();
        if (!await AddPuppetBadgeAsync(version))
        {
            return;
        }

        foreach (var tag in card.tags)
        {
            var chip = TakeRetiredChip(tag);
            if (chip != null)
            {
                binding.tagList.AddChild(chip.Component!);
                await chip.RefreshAsync();
            }
            else
            {
                chip = await UIManager.Instance!.CreateWidgetAsync<TagWidget>(this, false, false, card, tag);
                if (chip == null)
                {
                    return;
                }
                if (version != _refreshVersion)
                {
                    chip.Dispose();
                    return;
                }
                binding.tagList.AddChild(chip.Component!);
            }
            tagWidgets.Add(chip);
        }
        DisposeChips(_retiredChips);
        binding.tagList.Arrange();

        binding.cardLoader.OnClick.Set(OnClick);
        SetFlowEffect();
    }

    // The kind widgets of the other kinds; false when this refresh was superseded meanwhile.
    private async CTask<bool> AddKindWidgetAsync<T>(int version, float below) where T : UIPanel, new()
    {
        if (await MakeKindWidgetAsync<T>(version) is not { } widget)
        {
            return false;
        }
        widget.Component!.Y += below;
        _kindWidgets.Add(widget);
        return true;
    }

    // A kind widget sits under the tag chips; null when this refresh was superseded while it was being made.
    private async CTask<T?> MakeKindWidgetAsync<T>(int version) where T : UIPanel, new()
    {
        var widget = await UIManager.Instance!.CreateWidgetAsync<T>(this, false, false, this);
        if (widget == null)
        {
            return null;
        }
        if (version != _refreshVersion)
        {
            widget.Dispose();
            return null;
        }
        var component = widget.Component!;
        binding.AddChild(component);
        component.SetPosition(binding.tagList.X, binding.tagList.Y + KindWidgetOffset);
        return widget;
    }

    private TagWidget? TakeRetiredChip(Tag tag)
    {
        for (var i = 0; i < _retiredChips.Count; i++)
        {
            var chip = _retiredChips[i];
            if (ReferenceEquals(chip.Tag, tag) && !chip.IsDisposed)
            {
                _retiredChips.RemoveAt(i);
                return chip;
            }
        }
        return null;
    }

    private void DisposeFaceWidgets()
    {
        enemyWidget?.Dispose();
        enemyWidget = null;
        petWidget?.Dispose();
        petWidget = null;
        foreach (var widget in _kindWidgets)
        {
            widget.Dispose();
        }
        _kindWidgets.Clear();
    }

    // The option buttons go with the side lists' children: a button never outlives its place beside the card, and its
    // component goes back to the manager's pool once, through its widget.
    private void HandBackSideButtons()
    {
        foreach (var item in linkedItems)
        {
            item.Dispose();
        }
        linkedItems.Clear();
        binding.leftBtnList.RemoveChildren();
        binding.rightBtnList.RemoveChildren();
    }

    // The row's own picture when the package has it, else the picture of the card's kind, else the face's sample.
    private void DrawArt(CardConfig row)
    {
        var url = UiPackage.GetItemUrl(CardArtPackage, row.assetName)
            ?? UiPackage.GetItemUrl(CardArtPackage, CardFaces.KindArtName(row.type))
            ?? UiPackage.GetItemUrl(CardArtPackage, SampleArt);
        binding.cardLoader.Url = url;
    }
}
