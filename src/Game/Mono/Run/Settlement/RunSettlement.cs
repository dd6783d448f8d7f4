using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>
/// The end of a run on the screen: the settlement's steps (<see cref="Settlements"/>), the start-up's word on a
/// leftover paid, and the way to the main menu when a settlement window cannot open.
/// </summary>
public static class RunSettlement
{
    /// <summary>The preference key of the settlement in progress (<see cref="Settlements.PendingKey"/>).</summary>
    public const string PendingKey = Settlements.PendingKey;

    /// <summary>The settlement in progress, or null when no run waits to be settled.</summary>
    public static PendingSettlement? Pending => Settlements.Pending;

    /// <summary>Whether the end of the current run has been settled already.</summary>
    public static bool IsSettled => Settlements.IsSettled;

    /// <inheritdoc cref="Settlements.Settle"/>
    public static int Settle(RoleInfo role, Rank entry, int resultKind) => Settlements.Settle(role, entry, resultKind);

    /// <inheritdoc cref="Settlements.PayOnce"/>
    public static bool PayOnce() => Settlements.PayOnce();

    /// <inheritdoc cref="Settlements.DoubleOnce"/>
    public static bool DoubleOnce() => Settlements.DoubleOnce();

    /// <inheritdoc cref="Settlements.Finish"/>
    public static void Finish() => Settlements.Finish();

    /// <inheritdoc cref="Settlements.SettleLeftover"/>
    public static int SettleLeftover() => Settlements.SettleLeftover();

    /// <summary>The start-up step: finishes a settlement left half done and tells the player what it paid.</summary>
    public static void FinishLeftoverAtStart()
    {
        var paid = SettleLeftover();
        if (paid > 0)
        {
            _ = UIManager.Instance?.ShowTip(SettlementTexts.Format(SettlementTexts.LeftoverPaid, paid));
        }
    }

    /// <summary>
    /// A settlement window that cannot open (its package is damaged) does not stop the run's end: the run is settled if
    /// it was not, paid once and finished, the run's screen closes and the player reaches the main menu.
    /// </summary>
    public static async CTask EndWithoutWindowAsync(RoleInfo? role, int resultKind, string window)
    {
        Log.Error($"the {window} could not open; the run is settled and paid, and the main menu opens");
        if (!IsSettled && role != null)
        {
            var (entry, _) = RunRecord.Build(role);
            Settle(role, entry, resultKind);
        }
        PayOnce();
        Finish();
        ExploreScreen.Instance?.Close();
        if (UIManager.Instance is { } manager && MainMenu.Instance is not { IsDisposed: false })
        {
            await manager.OpenPanelAsync<MainMenu>(Bootstrap.GameRoot.Instance?.GameEntity, true);
        }
    }
}
