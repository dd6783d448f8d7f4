/*
 * Checks how the face numbers of a card become pictures on the ten layers of a portrait view, and
 * how a charmed character or a puppet changes them. Face builds the card, Open hands it to the
 * panel, and the tests compare the view's layer URLs with the controls' visibility and tint. One
 * view can show several cards in turn, so each card has to clear what the one before it left.
 */
using Common;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class PortraitTests
{
    /// <summary>
    /// The card's configuration decides the look: this one gives a puppet, the one below an
    /// ordinary character.
    /// </summary>
    private const int PuppetCard = 1701;
    private const int PlainCard = 801;

    private static PortraitView Open(MenuWorld world, Card card)
    {
        // The card travels as the panel's opening argument; the view refuses to open without it.
        var view = world.Await(world.Manager.OpenPanelAsync<PortraitView>(world.World.GameRoot!.GameEntity, addToRoot: true, false, card));
        Assert.NotNull(view);
        return view!;
    }

    /// <summary>
    /// The place of a number in faces picks the layer and its value picks the picture.
    /// </summary>
    private static Card Face(int cardId, int sex, bool charmed, params int[] faces)
    {
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(cardId)!) { sex = sex, beCharm = charmed, pinchPaces = faces };
        return card;
    }

    private static string Url(string picture) => UiPackage.GetItemUrl(PortraitView.FacePackage, picture)!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_face_is_composed_from_its_rows_back_to_front_for_either_sex(int sex)
    {
        using var world = new MenuWorld();
        // The first portrait after start reads the face package before it sets a layer.
        UiPackage.RemovePackage(PortraitView.FacePackage);
        var view = Open(world, Face(PlainCard, sex, false, 1, 2, 3, 4, 5));

        Assert.Equal(PortraitLook.Normal, view.Look);
        // The first number goes to layer 4 and each later one a layer lower, so 1 to 5 puts face_5
        // on layer 0. Layers 5 to 9 get nothing and are hidden.
        Assert.Equal(new string?[] { Url("face_5"), Url("face_4"), Url("face_3"), Url("face_2"), Url("face_1"), null, null, null, null, null }, view.LayerUrls.AsEnumerable());
        Assert.True(view.binding.layer0.Visible);
        Assert.False(view.binding.layer5.Visible);
        Assert.Equal(PortraitView.NormalTint, view.binding.layer2.Tint);
        Assert.True(view.binding.n0.Visible);
        Assert.False(view.binding.layerSpecial.Visible);
        Assert.Same(view.binding.customMask1, view.binding.Mask);
        Assert.Contains(PortraitView.FacePackage, world.Manager.LoadedPackages);
    }

    /// <summary>
    /// The last row settles the precedence: a puppet that is also charmed still looks like a
    /// puppet.
    /// </summary>
    [Theory]
    [InlineData(PlainCard, true, PortraitLook.HeartDemon, PortraitView.DemonLayer, "face_5_xinmo")]
    [InlineData(PuppetCard, false, PortraitLook.Puppet, PortraitView.PuppetLayer, "face_5_puppet")]
    [InlineData(PuppetCard, true, PortraitLook.Puppet, PortraitView.PuppetLayer, "face_5_puppet")]
    public void A_charmed_character_and_a_puppet_show_the_altered_picture_of_their_front_part_in_their_tint(int cardId, bool charmed, PortraitLook look, int layer, string picture)
    {
        using var world = new MenuWorld();
        var view = Open(world, Face(cardId, 1, charmed, 1, 2, 3, 4, 5));

        Assert.Equal(look, view.Look);
        Assert.Equal(Url(picture), view.LayerUrls[layer]);
        // Layers numbered below the altered picture must be both without a picture and hidden,
        // although the card has five face numbers.
        for (var i = 0; i < layer; i++)
        {
            Assert.Null(view.LayerUrls[i]);
            Assert.False(view.Layer0To9(i).Visible);
        }
        var tint = look == PortraitLook.HeartDemon ? PortraitView.DemonTint : PortraitView.PuppetTint;
        // The tint goes on all ten layers, including those without a picture.
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(tint, view.Layer0To9(i).Tint));
    }

    [Fact]
    public void A_second_card_in_the_same_view_leaves_nothing_of_the_first()
    {
        using var world = new MenuWorld();
        // A charmed card with other faces comes first, so pictures, visibility and tint all differ
        // from what the next card needs.
        var view = Open(world, Face(PlainCard, 0, true, 6, 6, 6, 6, 6));
        world.Await(view.ShowCard(Face(PlainCard, 1, false, 2, 3)));

        // Two numbers fill only layers 4 and 3; a picture anywhere else would be left over from
        // the first card.
        Assert.Equal(new string?[] { null, null, null, Url("face_3"), Url("face_2"), null, null, null, null, null }, view.LayerUrls.AsEnumerable());
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(view.LayerUrls[i] != null, view.Layer0To9(i).Visible));
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(PortraitView.NormalTint, view.Layer0To9(i).Tint));

        // A card without face numbers empties all the layers, yet n0 stays visible.
        world.Await(view.ShowCard(Face(PlainCard, 0, false)));
        Assert.All(view.LayerUrls, Assert.Null);
        Assert.True(view.binding.n0.Visible);
    }

    [Fact]
    public void Without_a_card_the_view_does_not_open()
    {
        using var world = new MenuWorld();
        Assert.Null(world.Await(world.Manager.OpenPanelAsync<PortraitView>(world.World.GameRoot!.GameEntity, addToRoot: true)));
    }
}
