/*
 * Builds cards from config rows, opens them in a CardWorld and compares what the view shows with
 * what the card's row, rarity or luck calls for. Companion and HumanFoe make the cards with a
 * person on them, and the tests set any further state on the card before world.Open, because most
 * of them read the view straight after opening. Only the portrait test calls RefreshAsync itself,
 * to prove that a repeated refresh adds no second portrait.
 */
using Engine;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Cards;

/// <summary>Faces that show a person: the portrait, a companion's marks, a human foe's body-seizing numbers, the rarest foe's frame.</summary>
[Collection(GameCollection.Cards)]
public sealed class CardFacePersonTests
{
    private static Card Companion(int rowId)
    {
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(rowId)!);
        card.InitMate(1, 100);
        return card;
    }

    /// <summary>
    /// Picks the first HumanEnemy row of the table rather than a fixed id, so only the rarity
    /// passed in differs between the foes built here.
    /// </summary>
    private static Card HumanFoe(int rarity)
    {
        var card = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.HumanEnemy));
        card.InitEnemy(1, 120, 30, rarity, Card.EnemyKindHuman);
        return card;
    }

    [Fact]
    public void A_companion_shows_its_portrait_over_its_picture_its_calling_and_its_fortune_and_a_second_refresh_keeps_one_portrait()
    {
        using var world = new CardWorld();
        var card = Companion(1201);
        card.mateFortuneConfig = ConfigTables.Instance.GetConfig<MateFortuneConfig>(2);
        var view = world.Open(card)!;

        world.Await(view.RefreshAsync(false));

        var portrait = view.Portrait!;
        Assert.Single(view.KindWidgets.OfType<PortraitView>());
        Assert.Same(card, portrait.card);
        // The portrait has to sit directly after the picture in the child order, with nothing
        // between the two.
        Assert.Equal(view.Binding.GetChildIndex(view.Binding.cardLoader) + 1, view.Binding.GetChildIndex(portrait.Component!));
        Assert.Equal(CardView.PortraitScale, portrait.Component!.ScaleX);
        Assert.Equal(UiPackage.GetItemUrl(CardView.CardArtPackage, CardView.CareerMarks["card_1201"]), view.Binding.mateCareerLoader.Url);
        Assert.True(view.Binding.mateCareerLoader.Visible);
        Assert.Equal(UiPackage.GetItemUrl(CardView.CardArtPackage, "fortune_type_2"), view.Binding.n30.Url);
        Assert.True(view.Binding.n30.Visible && view.Binding.luckLoader2.Visible);
        Assert.Null(view.DuoSheWidget);
    }

    [Fact]
    public void A_human_foe_shows_its_face_and_its_body_seizing_numbers_and_a_beast_shows_neither()
    {
        using var world = new CardWorld();
        var foe = HumanFoe(0);
        var view = world.Open(foe)!;

        Assert.NotNull(view.Portrait);
        var body = view.DuoSheWidget!;
        Assert.Equal(foe.AttributeQiGan.ToString(), body.Binding.n3.Text);
        // Without this check the text comparison above could also pass on a foe whose number is
        // zero.
        Assert.True(foe.AttributeQiGan > 0);

        var beast = world.Open(CardWorld.Make(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast)))!;
        Assert.Null(beast.Portrait);
        Assert.Null(beast.DuoSheWidget);
    }

    /// <summary>
    /// Rarities 2 and 3 are the two sides of the boundary: 2 keeps the white tint and 3 takes
    /// RarestFrameTint.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_rarest_foe_of_its_enemy_row_wears_the_gold_frame(int rarity, bool gold)
    {
        using var world = new CardWorld();
        var view = world.Open(HumanFoe(rarity))!;

        var frame = (UiImage)view.Binding.GetChild("frame")!;
        Assert.Equal(gold ? CardView.RarestFrameTint : Color.White, frame.Tint);
    }

    /// <summary>
    /// Luck counts from 1 but LuckMarkTints from 0, so luck 1 reads tint 0 and luck 10 reads tint
    /// 9. Luck 0 and 11 lie just outside that span; their mark of -1 stands for the plain white
    /// tint.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(10, 9)]
    [InlineData(11, -1)]
    public void Each_of_the_ten_first_luck_values_has_a_mark_of_its_own_and_the_others_share_the_plain_one(int luck, int mark)
    {
        using var world = new CardWorld();
        var card = Companion(1202);
        card.luckValue = luck;
        var view = world.Open(card)!;

        Assert.Equal(mark < 0 ? Color.White : CardView.LuckMarkTints[mark], view.Binding.luckLoader.Tint);
        Assert.Equal(CardView.LuckMarkCount, CardView.LuckMarkTints.Distinct().Count());
    }
}
