using System.Numerics;
using Core;
using Engine;
using Model;

namespace Mono;

public sealed partial class DialoguePanel
{
    private bool _choosing;
    private int _built;

    /// <summary>The last option whose effect ran, for the screens and tests that follow the dialogue.</summary>
    public StoryOptionConfig? LastChosen { get; private set; }

    /// <summary>The enemy a fight option set up, with its won, lost and drawn stories, for the table to fight.</summary>
    public Card? Encounter { get; set; }

    private async CTask BuildOptionsAsync()
    {
        var build = ++_built;
        ClearItems();
        var story = _story;
        var role = RoleEventListener.Instance?.CurrentRole;
        if (story == null || UIManager.Instance is not { } manager)
        {
            return;
        }
        foreach (var id in story.options)
        {
            var option = ConfigTables.Instance.GetConfig<StoryOptionConfig>(id);
            if (option == null)
            {
                Log.Error($"Dialogue: story {story.ID} names option {id}, which has no StoryOptionConfig row; it is left out");
                continue;
            }
            var locked = role != null && !DialogueRules.IsOpen(option, role);
            if (locked && option.hideType == DialogueRules.HideLeaveOut)
            {
                continue;
            }
            var item = await manager.CreateWidgetAsync<DialogueItemPanel>(this, false, false, id, locked);
            if (IsDisposed || build != _built)
            {
                item?.Dispose();
                return;
            }
            if (item == null)
            {
                continue;
            }
            item.SetOnChosen(OnOptionChosen);
            binding.BtnList.AddChild(item.Component!);
            _items!.Add(item);
        }
        _choosing = false;
    }

    private void OnOptionChosen(DialogueItemPanel item) => _ = ChooseAsync(item);

    // A fight option's enemy goes on the table once the window is down; with no exploration screen there is no table.
    private static void HandOverEncounter(Card enemy)
    {
        if (DialogueEffects.ScreenOf(RoleEventListener.Instance?.RoleInfo) is { } screen)
        {
            screen.StartEncounter(enemy);
        }
        else
        {
            Log.Warning($"Dialogue: the fight with card {enemy.configID} has no exploration screen to be fought on");
        }
    }

    // Over the middle of the chosen line, in the root's coordinates.
    private static Vector2 TipPoint(DialogueItemPanel item)
    {
        if (item.Component is not { } line)
        {
            return default;
        }
        return line.LocalToRoot(new Vector2(line.Width / DialogueRules.CurrencyTipDivisor, -DialogueRules.CurrencyTipRise));
    }

    private async CTask ChooseAsync(DialogueItemPanel item)
    {
        // One choice per set of options: taps while the chosen option waits would pay it out again.
        if (_choosing || _closing || IsDisposed || item.Option is not { } option || _story is not { } story)
        {
            return;
        }
        if (RoleEventListener.Instance?.CurrentRole is not { } role)
        {
            return;
        }
        _choosing = true;
        LastChosen = option;
        if (Common.DialogueAchievements.ForChoice(option.ID, option.effectValues) is var chosen and not 0)
        {
            AchievementTracker.Advance(chosen);
        }
        DialogueEffects.Apply(option, role, this, TipPoint(item));
        await TimerComponent.Instance.WaitAsync(DialogueRules.OptionWaitMs);
        if (IsDisposed || _closing || _story != story)
        {
            return;
        }
        var i = Array.IndexOf(story.options, option.ID);
        if (i >= 0 && i < story.nextIDs.Length)
        {
            _story = ConfigTables.Instance.GetConfig<StoryConfig>(story.nextIDs[i]);
            ShowStory();
        }
        else
        {
            Close();
        }
    }
}
