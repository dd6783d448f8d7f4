/*
 * Opens the collection book from the settings panel, taps each tile and checks the text and place
 * of the tip it brings up, then checks that Escape closes the tip before the book. Tiles,
 * EntryKinds and BookEntries are matched by index, so their orders must agree.
 */
using Bootstrap;
using Engine;
using Mono;
using Ui;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class CollectionBookTests
{
    [Fact]
    public void Each_tile_tapped_shows_beside_it_the_cards_of_its_kind_and_escape_takes_the_tip_away_first()
    {
        using var world = new MenuWorld();
        world.Click(world.Menu.binding.n9);
        world.Click(world.Popup<SettingsPanel>().binding.n37);
        var book = world.Popup<CollectionBook>();
        Assert.Equal(CollectionBook.EntryKinds.Length, book.binding.n0.ItemCount);

        for (var i = 0; i < CollectionBook.EntryKinds.Length; i++)
        {
            var tile = book.binding.n0.GetChildAt(i);
            world.Click(tile);
            world.Seconds(0.2f);
            var tip = CardTipsManager.Instance!.TextTips;
            // The pattern fails for null as well as for a tip already disposed.
            Assert.True(tip is { IsDisposed: false }, $"tile {i} shows no tip");
            Assert.Equal(MenuTexts.Get(MenuTexts.BookEntries[i]), tip.binding.n1.Text);
            // Only the first card of the kind is compared, as the start of the list; First throws
            // if a kind has no card.
            var first = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CollectionBook.EntryKinds[i]);
            Assert.StartsWith(Common.LanguageHelper.GetLanguage(first.name), tip.binding.n3.Text);
            // The whole list fits inside the tip, above its closing hint.
            Assert.True(tip.binding.n3.TextSize.Y <= tip.binding.n3.Height + 1, $"tile {i}: the text runs out of its tip");
            // The tip lies on the book, inside its frame.
            var (bookMin, bookMax) = (book.binding.LocalToRoot(System.Numerics.Vector2.Zero), book.binding.LocalToRoot(book.binding.Size));
            var (tipMin, tipMax) = (tip.binding.LocalToRoot(System.Numerics.Vector2.Zero), tip.binding.LocalToRoot(tip.binding.Size));
            // Both boxes are in root coordinates, given by two opposite corners, so they can be
            // compared directly.
            Assert.True(tipMin.X >= bookMin.X && tipMin.Y >= bookMin.Y && tipMax.X <= bookMax.X && tipMax.Y <= bookMax.Y,
                $"tile {i}: the tip {tipMin}-{tipMax} passes the book's edge {bookMin}-{bookMax}");
        }

        // The last tile's tip is still open here, which gives Escape something to close above the
        // book.
        world.World.Host.ScriptedInput.PressKey(Key.Escape);
        world.Frames(2);
        Assert.Null(CardTipsManager.Instance!.TextTips);
        Assert.True(book.IsShown, "the first Escape closed the book under the tip");
    }
}
