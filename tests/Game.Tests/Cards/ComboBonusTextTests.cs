/*
 * Fires a combo's strike event at an open combo card and compares the texts that float up, for a
 * card with and without the tag that adds damage for missing health.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class ComboBonusTextTests
{
    private const int FistCombo = 4201, MissingHealthTag = 93;

    /// <summary>
    /// With 50 of 200 health, 75 percent is missing and the text reads +37%, which is half of it
    /// rounded down. Full health, a maximum of 0 or no tag gives no text.
    /// </summary>
    [Theory]
    // role health, maximum, tags on the card, the texts that float up
    [InlineData(50, 200, true, "+37%")]
    [InlineData(200, 200, true, "")]
    [InlineData(50, 0, true, "")]
    [InlineData(50, 200, false, "")]
    public void A_combos_strike_floats_the_share_its_missing_health_tag_adds(int hp, int maxHp, bool tagged, string texts)
    {
        using var world = new CardWorld();
        world.Role.hp = hp;
        world.Role.maxHp = maxHp;
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(FistCombo)!);
        card.BuildSkillCombo();
        card.tags = tagged ? [new Tag(MissingHealthTag)] : [];
        var view = world.Open(card)!;
        Assert.Single(view.KindWidgets.OfType<LianXieSpecial2Widget>());
        // Texts already in the layer are skipped below, so only those from this strike are
        // compared.
        var before = FloatingTextLayer.Instance!.Texts.Count();

        EventManager.Instance.Dispatch(LianXieSpecial2Widget.FiredEvent, new DefaultIntEventArgs { param1 = LianXieSpecial2Widget.ComboKindOf(CardType.ComboFist) });
        // The other combo kind's strike floats nothing over this card.
        EventManager.Instance.Dispatch(LianXieSpecial2Widget.FiredEvent, new DefaultIntEventArgs { param1 = LianXieSpecial2Widget.ComboKindOf(CardType.ComboKick) });

        Assert.Equal(texts, string.Join(",", FloatingTextLayer.Instance.Texts.Skip(before).Select(t => t.Text)));
    }
}
