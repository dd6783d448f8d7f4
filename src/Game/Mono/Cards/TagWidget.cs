using Common;
using Core;
using Engine;
using Model;
using Tags;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// One tag of a card as a chip: its picture and name. While the chip is open the tag's rule is live (shared with any
/// other chip of the same tag through <see cref="TagRuleKeeper"/>), so a tag acts in play exactly while it is shown.
/// </summary>
[UIResource("MainPkg", "Tag")]
public sealed class TagWidget : UIPanel<UI_Tag>
{
    /// <summary>The package that holds the tag pictures the rows name.</summary>
    public const string TagPicturePackage = "MainPkg";

    /// <summary>The chip's own picture, for tags whose row names a picture the package does not have.</summary>
    public const string DefaultPicture = "tagChip";

    /// <summary>Tag names are paper white on the chip.</summary>
    public static readonly Color NameColour = ColorPalette.Plain;

    private Tag? tag;
    private TagEffectBase? effect;
    private TagRuleKeeper? _keeper;

    public UI_Tag Binding => binding;

    /// <summary>The shown tag; it belongs to its card's tags.</summary>
    public Tag? Tag => tag;

    /// <summary>The tag's live rule while the chip is open.</summary>
    public TagEffectBase? Effect => effect;

    /// <summary>The arguments are the card (or anything else, for no card) and the tag; the tag's rule is taken, then the chip drawn.</summary>
    public override CTask<bool> OpenAsync(object?[] args)
    {
        var card = args.Length > 0 ? args[0] as Card : null;
        tag = args.Length > 1 ? (Tag?)args[1] : null;
        var shown = tag ?? throw new ArgumentException("A tag chip needs a tag", nameof(args));
        _keeper = TagRuleKeeper.Of(UIManager.Instance!);
        effect = _keeper.Acquire(card, shown);
        Redraw();
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Draws the chip again (the name follows the player's language).</summary>
    public CTask RefreshAsync()
    {
        Redraw();
        var task = CTask.Create();
        task.SetResult();
        return task;
    }

    /// <summary>Draws the tag's name and picture.</summary>
    public void Redraw()
    {
        if (tag == null)
        {
            return;
        }
        Draw(binding, tag);
    }

    /// <summary>Applies the tag's effect now, once: a tag already in force is left as it is.</summary>
    public void TriggerEffect()
    {
        if (effect != null && tag != null)
        {
            effect.UseTag(new CustomEventArgs { args = [tag] });
        }
    }

    /// <summary>Draws a tag's name and picture on a chip; the detail rows draw their chip the same way.</summary>
    public static void Draw(UI_Tag chip, Tag tag)
    {
        var row = ConfigTables.Instance.GetConfig<TagConfig>(tag.tagConfigID)
            ?? throw new InvalidOperationException($"No TagConfig row {tag.tagConfigID} for a tag");
        chip.name.Text = LanguageHelper.GetLanguage(row.name);
        chip.name.Color = NameColour;
        chip.bg.Url = UiPackage.GetItemUrl(TagPicturePackage, row.assetName) ?? UiPackage.GetItemUrl(TagPicturePackage, DefaultPicture);
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        if (effect != null && tag != null && _keeper is { IsDisposed: false })
        {
            _keeper.Release(tag);
        }
        effect = null;
        base.Dispose();
    }
}
