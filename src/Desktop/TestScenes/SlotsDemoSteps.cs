/*
 * Opens a seeded run with a known set of cards, drags the top weapon down its column, then shows a
 * fought card and presses its first option. OpenRun and ShowTableCard are asynchronous and not
 * awaited, so the later steps check that their results exist and otherwise do nothing. Drag keeps
 * the held card in _dragged between frames, and ShowTableCard leaves its view in _table for the
 * press.
 */
using System.Numerics;
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="SlotsDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class SlotsDemoSteps : DemoSteps
{
    /// <summary>How far down its column the dragged card travels, and how far sideways it wanders on the way.</summary>
    public const float DragDown = 190f, DragSideways = 40f;

    private InvisibleCard? _dragged;
    /// <summary>
    /// Where the card stood when the drag began; only its X is used for the path.
    /// </summary>
    private Vector2 _from;
    private CardView? _table;

    protected override int StartFrame => SlotsDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        // Both ends are included, so Drag gets frames 0 to 60: 0 picks the card up and 60 lets it
        // go.
        if (step >= SlotsDemo.DragStarts && step <= SlotsDemo.DragStarts + SlotsDemo.DragFrames)
        {
            Drag(step - SlotsDemo.DragStarts);
        }
        if (step == SlotsDemo.OptionsShown)
        {
            _ = ShowTableCard();
        }
        if (step == SlotsDemo.OptionPressed && _table != null && _table.LinkedItems.Count > 0)
        {
            _table.LinkedItems[0].Press();
        }
    }

    // The drag the layer would make from the pointer: the card follows a smooth path and its column makes way.
    private void Drag(int frame)
    {
        var slot = ExploreScreen.Instance?.EquipArea?.FindSlot(CardType.Weapon);
        if (slot == null || slot.InvisibleCards.Count == 0)
        {
            return;
        }
        if (frame == 0)
        {
            _dragged = slot.InvisibleCards[0];
            _from = _dragged.Component!.Position;
            _dragged.Dragging = true;
            _dragged.SetPressed(true);
            _dragged.PressBegan?.Invoke(_dragged);
            _dragged.DragBegan?.Invoke(_dragged);
        }
        // Also ends the drag quietly if frame 0 found no card, since only that frame picks one up.
        if (_dragged is not { IsDisposed: false } card)
        {
            return;
        }
        var t = (float)frame / SlotsDemo.DragFrames;
        // Smoothstep: slow at both ends. Frame 15 gives t = 0.25 and eased = 0.156, about 30 down
        // and 28 sideways; frame 30 gives 95 down and the full 40 sideways; frame 60 ends 190 down
        // with no sideways offset.
        var eased = t * t * (3 - 2 * t);
        var target = slot.Binding.invisibleList.LocalToRoot(new Vector2(_from.X + MathF.Sin(t * MathF.PI) * DragSideways, DragDown * eased));
        // The path is laid out in the column's coordinates, but the card is positioned in its
        // layer's, so the point goes through root coordinates.
        var local = card.Layer!.Component!.RootToLocal(target);
        card.Component!.SetPosition(local.X, local.Y);
        slot.Reorder(card);
        if (frame == SlotsDemo.DragFrames)
        {
            card.Dragging = false;
            card.SetPressed(false);
            card.ReturnHome();
            card.DragEnded?.Invoke(card);
            card.DroppedOn?.Invoke(card, false);
        }
    }

    private async CTask OpenRun()
    {
        // Seeded before StartRun, so that what the run draws from RandomHelper repeats.
        RandomHelper.SetSeed(SlotsDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // Clears these kinds from the starting hand, so the columns hold exactly the 3, 2 and 1
        // cards added below.
        role.cards.RemoveAll(c => c.cardConfig?.type is CardType.Weapon or CardType.Technique or CardType.Companion or CardType.Pet);
        foreach (var (type, count) in new[] { (CardType.Weapon, 3), (CardType.Technique, 2), (CardType.Companion, 1) })
        {
            foreach (var row in ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == type).Take(count))
            {
                role.cards.Add(new Card(row));
            }
        }
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }

    // A fought card in the middle of the strip, as the table would lay it, with its options beside it.
    private async CTask ShowTableCard()
    {
        if (ExploreScreen.Instance is not { } screen || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        // The role must hold this card before RefreshOptionsAsync runs, as it grants the enemy
        // card an option.
        role.cards.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == CardOptionWidget.BounceSkill)));
        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast);
        var enemy = CardPackArea.MakeEnemy(row, role);
        var view = await UIManager.Instance!.CreateWidgetAsync<CardView>(screen, false, false, enemy);
        if (view?.Component is not { } face)
        {
            return;
        }
        screen.Binding.AddChild(face);
        var strip = screen.CardPackArea!.Component!;
        face.SortingOrder = CardVisual.DraggedSortingOrder;
        face.SetPosition((screen.Binding.Width - face.Width) / 2, strip.Y + (strip.Height - face.Height) / 2);
        _table = view;
        await view.RefreshOptionsAsync();
    }
}
