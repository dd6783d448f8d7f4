using Core;
using Model;
using Ui;
using UIAutoBinding.TechnologyPkg;

namespace Mono;

/// <summary>One technology group: its level pips, the current level's name, description and cost, the draw odds of the odds group, and the upgrade.</summary>
[UIResource("TechnologyPkg", "TechnologyItem")]
public sealed class TechnologyItemPanel : UIPanel<UI_TechnologyItem>
{
    private UiText NameText => binding.n1;
    private UiText DescriptionText => binding.n3;
    private UiText CostText => binding.n4;
    private UI_Button13 UpgradeButton => binding.n5;
    private UiImage CoinIcon => binding.n8;
    private UiImage Emblem => binding.n10;
    private UiText Share1Text => binding.n11;
    private UiText Share2Text => binding.n12;
    private UiText Share3Text => binding.n13;
    private UiText Share4Text => binding.n14;
    private UiText Share5Text => binding.n15;
    private UiText Share6Text => binding.n16;
    private UiGroup SharesGroup => binding.n17;

    /// <summary>Where the level pips sit in the item.</summary>
    public const float LevelX = 136, LevelY = 62;

    /// <summary>The group whose rows name a draw table, and where in <c>values</c> its id stands.</summary>
    public const TechnologyGroup OddsGroup = WeightedPool.DrawTechnologyGroup;
    public const int OddsTableIndex = WeightedPool.DrawOddsTableIndex;

    /// <summary>Shares are percent of the draw, with one decimal.</summary>
    public const float OddsScale = 100f;
    public const string OddsFormat = "0.#";
    public const string OddsSuffix = "%";

    public const int LevelStep = 1;

    /// <summary>The package whose glyph pictures are the groups' emblems.</summary>
    public const string EmblemPackage = "TechnologyPkg";

    /// <summary>The level a reset returns a group to.</summary>
    public const int BaseLevel = 0;

    public Technology technology = null!;
    public TechnologyLevelPanel? levelPanel;
    public int tab;

    protected override void OnInit()
    {
        UpgradeButton.OnClick.Set(OnUpgradeClicked);
    }

    public async CTask SetupAsync(Technology record, int tabValue)
    {
        technology = record;
        tab = tabValue;
        levelPanel ??= await UIManager.Instance!.CreateWidgetAsync<TechnologyLevelPanel>(this);
        if (levelPanel == null || IsDisposed)
        {
            return;
        }
        binding.AddChild(levelPanel.Component!);
        levelPanel.Component!.SetPosition(LevelX, LevelY);
        await levelPanel.SetupAsync(technology);
        Refresh();
    }

    /// <summary>The row the item shows: the level's own, or the group's highest when that level has no row.</summary>
    public TechnologyConfig? ShownRow() =>
        technology.technologyConfig ?? TechnologyTables.GetRow(technology.groupID, technology.level) ?? TopRow(technology.groupID);

    /// <summary>Whether the group can still go up: a row of the next level exists.</summary>
    public bool CanRise => TechnologyTables.GetRow(technology.groupID, technology.level + LevelStep) != null
        && technology.level < TechnologyTables.GetMaxLevel(technology.groupID);

    public void Refresh()
    {
        levelPanel?.Refresh();
        var row = ShownRow();
        if (row == null)
        {
            return;
        }
        if (UiPackage.GetByName(EmblemPackage)?.GetItemByName(TechnologyTables.GlyphPicture(technology.groupID))?.Picture is { } emblem)
        {
            Emblem.Picture = emblem;
        }
        NameText.Text = ProgressTexts.Get(row.name);
        DescriptionText.Text = Description(row, CanRise ? TechnologyTables.GetRow(technology.groupID, technology.level + LevelStep) : null);
        CostText.Text = StringHelper.ToKMString(row.cost);
        var shares = technology.groupID == OddsGroup ? DrawShares(row) : null;
        SharesGroup.Visible = shares != null;
        if (shares != null)
        {
            UiText[] texts = [Share1Text, Share2Text, Share3Text, Share4Text, Share5Text, Share6Text];
            for (var i = 0; i < texts.Length; i++)
            {
                var share = i < shares.Length ? shares[i] : 0f;
                texts[i].Text = share.ToString(OddsFormat, System.Globalization.CultureInfo.InvariantCulture) + OddsSuffix;
            }
        }
        var rises = CanRise;
        CostText.Visible = rises;
        CoinIcon.Visible = rises;
        UpgradeButton.title.Text = ProgressTexts.Get(rises ? ProgressTexts.Upgrade : ProgressTexts.TopLevel);
        UpgradeButton.Enabled = rises && TechnologyPanel.Currency >= row.cost;
        UpgradeButton.Grayed = !UpgradeButton.Enabled;
    }

    /// <summary>
    /// The level's description, with each of its numbers written as "now → next", so the price beside it reads as what
    /// buying gives; a number the next level keeps reads "now → now", so no number of a line reads otherwise than its
    /// neighbours. At the top level (no next row) the numbers stand alone.
    /// </summary>
    public static string Description(TechnologyConfig row, TechnologyConfig? next)
    {
        var args = new object?[row.values.Length];
        for (var i = 0; i < args.Length; i++)
        {
            var now = row.values[i];
            args[i] = next != null
                ? StringHelper.ToKMString(now) + NextArrow + StringHelper.ToKMString(i < next.values.Length ? next.values[i] : now)
                : StringHelper.ToKMString(now);
        }
        return StringHelper.Format(ProgressTexts.Get(row.des), args);
    }

    /// <summary>Joins a number with what the next level makes it.</summary>
    public const string NextArrow = " → ";

    /// <summary>Each colour's share of the row's draw table, scaled; all zero when the weights sum to nothing, null without a table.</summary>
    public static float[]? DrawShares(TechnologyConfig row)
    {
        if (row.values.Length <= OddsTableIndex || ConfigTables.Instance.GetConfig<ChoukaConfig>(row.values[OddsTableIndex]) is not { } table)
        {
            return null;
        }
        var sum = 0L;
        foreach (var weight in table.cardWeights)
        {
            sum += Math.Max(weight, 0);
        }
        var shares = new float[table.cardWeights.Length];
        for (var i = 0; i < shares.Length && sum > 0; i++)
        {
            shares[i] = OddsScale * Math.Max(table.cardWeights[i], 0) / sum;
        }
        return shares;
    }

    /// <summary>Buys the next level with the profile's spirit stones; the level and the currency are saved together.</summary>
    public void OnUpgradeClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        var row = ShownRow();
        if (row == null || !CanRise || GameDataRoot.Instance is not { } root)
        {
            return;
        }
        var currency = TechnologyPanel.Currency;
        if (currency < row.cost)
        {
            _ = UIManager.Instance?.ShowTip(ProgressTexts.Get(ProgressTexts.TechnologyTooPoor));
            return;
        }
        technology.level += LevelStep;
        technology.RefreshConfig();
        root.SaveTechnologyAndCurrency(technology, currency - row.cost);
        Refresh();
        _ = AudioManager.Instance?.PlaySound(SoundIds.LevelUp);
    }

    /// <summary>Returns the group to its base level and the cost of every level bought below the current one; the refund.</summary>
    public int ResetLevels()
    {
        var refund = 0;
        foreach (var row in TechnologyTables.GetGroupRows(technology.groupID))
        {
            if (row.level < technology.level)
            {
                refund += row.cost;
            }
        }
        if (refund == 0 && technology.level == BaseLevel)
        {
            return 0;
        }
        technology.level = BaseLevel;
        technology.RefreshConfig();
        GameDataRoot.Instance?.SaveTechnologyAndCurrency(technology, TechnologyPanel.Currency + refund);
        Refresh();
        return refund;
    }

    /// <summary>Lets go of the item's component, which stays a list item for the next fill, and disposes the level widget.</summary>
    public void Release()
    {
        levelPanel?.Dispose();
        levelPanel = null;
        DisposeEntityOnly();
    }

    private static TechnologyConfig? TopRow(TechnologyGroup group)
    {
        TechnologyConfig? top = null;
        foreach (var row in TechnologyTables.GetGroupRows(group))
        {
            if (top == null || row.level > top.level)
            {
                top = row;
            }
        }
        return top;
    }
}
