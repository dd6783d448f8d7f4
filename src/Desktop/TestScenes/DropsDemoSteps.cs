/*
 * Feeds three card drops to the exploration screen. The base class's frame clock calls BeginScene
 * once, which opens a seeded run with a prepared hand, and then passes each later frame's step to
 * OnStep. The two halves meet through ExploreScreen.Instance, so the run must be open before the
 * first drop is due.
 */
using System.Numerics;
using Bootstrap;
using Core;
using Model;
using Mono;
using Ui;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and lets the cards of <see cref="DropsDemo"/> go at theirs, once the game's start-up has finished.</summary>
public sealed class DropsDemoSteps : DemoSteps
{
    protected override int StartFrame => DropsDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        // A drop whose step passes while the screen or either area is missing is lost, because
        // each step number comes up once.
        if (ExploreScreen.Instance is not { EquipArea: { } area, TopArea: { } top } screen)
        {
            return;
        }
        if (step == DropsDemo.RuneDrop)
        {
            Drop(screen, CardType.Weapon, area.Binding.n5bg);
        }
        if (step == DropsDemo.FortuneDrop)
        {
            Drop(screen, CardType.Companion, top.Binding.pinchFace);
        }
        if (step == DropsDemo.DiscardDrop)
        {
            Drop(screen, CardType.Weapon, area.DestroyCardPart);
        }
    }

    // What the drag layer does when the pointer lets the slot's top card go over the target.
    private static void Drop(ExploreScreen screen, CardType type, UiObject target)
    {
        if (screen.EquipArea?.FindSlot(type) is not { InvisibleCards.Count: > 0 } slot)
        {
            return;
        }
        // The target's middle, mapped from its own coordinates to the root's: a 100 x 60 target
        // gives local (50, 30).
        var point = target.LocalToRoot(new Vector2(target.Width / 2, target.Height / 2));
        _ = screen.DropCardAsync(slot.InvisibleCards[0], point);
    }

    private static async CTask OpenRun()
    {
        RandomHelper.SetSeed(DropsDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // Clears these four types so the hand added below decides what the slots hold; a card
        // without a config matches none and stays.
        role.cards.RemoveAll(c => c.cardConfig?.type is CardType.Weapon or CardType.Technique or CardType.Companion or CardType.Pet);
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>();
        // Fewer than two matching rows just add fewer swords, whereas First below throws when no
        // row fits.
        foreach (var row in rows.Where(r => r.type == CardType.Weapon && r.scriptName.Length > 0).Take(2))
        {
            role.cards.Add(new Card(row));
        }
        var companion = new Card(rows.First(r => r.type == CardType.Companion));
        companion.fortuneTime = 0;
        role.cards.Add(companion);
        role.cards.Add(new Card(rows.First(r => r.type == DropRules.RuneType)));
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }
}
