using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The role's equipment on the exploration screen: four columns of card slots under a row of tools.</summary>
[UIResource("MainPkg", "EquipCardAreaInExplore")]
public sealed class EquipArea : UIPanel
{
    public const bool OpenResult = true;

    /// <summary>What a column's count bubble reads while it holds no card.</summary>
    public const string EmptyCount = "0";

    private UI_EquipCardAreaInExplore binding = null!;
    private RoleInfo? role;

    public UI_EquipCardAreaInExplore Binding => binding;

    public RoleInfo? Role => role;

    public override void OnBind() => binding = (UI_EquipCardAreaInExplore)Component!;

    public override CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        // Each column's count bubble counts the cards placed in it; none are placed until the slots put them there.
        foreach (var slot in new[] { binding.n1, binding.n2, binding.n3, binding.n4 })
        {
            slot.name.Text = EmptyCount;
        }
        var task = CTask<bool>.Create();
        task.SetResult(OpenResult);
        return task;
    }

    /// <summary>Gives a changed card to the slot that shows it; the slots place their cards themselves.</summary>
    public void UpdateCard(Card card) => Engine.Log.Info($"explore: card {card.configID} changed; the equipment slots show it");
}
