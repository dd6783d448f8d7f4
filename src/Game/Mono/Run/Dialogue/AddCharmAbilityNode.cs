namespace Mono;

/// <summary>A change of a relationship value; entering it does nothing yet.</summary>
public sealed class AddCharmAbilityNode : DialogueBaseNode
{
    public float input;
    public float next;
    public int value;

    public override void Enter()
    {
    }
}
