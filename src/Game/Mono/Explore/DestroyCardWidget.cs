using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The destroy-card target of the equipment area (<c>n0</c>): a card dropped on it is given up (the table decides what
/// that gives). The widget binds the target and pulses it while a card that may be given up is dragged.
/// </summary>
[UIResource("MainPkg", "DestroyCard")]
public sealed class DestroyCardWidget : UIPanel<UI_DestroyCard>
{
    public UI_DestroyCard Binding => binding;

    /// <summary>Pulses the target (its transition) to say a card may be dropped there.</summary>
    public void Pulse() => binding.t0.Play();

    // The target is a child of the equipment area's component and stays there.
    public override void Dispose() => DisposeEntityOnly();
}
