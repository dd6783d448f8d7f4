namespace Mono;

/// <summary>A choice: one dynamic output port per entry of <see cref="chooseData"/>; <see cref="index"/> is the choice taken.</summary>
public sealed class ChooseNode : DialogueBaseNode
{
    public int index;
    public float input;
    public List<ChooseData> chooseData = [];

    public override void Enter()
    {
    }

    /// <summary>Enters the node behind the dynamic port at <see cref="index"/>; an index past the ports runs nothing.</summary>
    public override void Next()
    {
        var count = 0;
        foreach (var port in DynamicOutputs)
        {
            if (count == index)
            {
                GetConnected(port)?.Enter();
            }
            count++;
        }
    }

    /// <summary>One choice: its text, its task and what unlocks it.</summary>
    public sealed class ChooseData
    {
        public int taskID;
        public string message = "";
        public ChooseUnlockCondition unlockCondition;
        public int chooseConditionValue;
    }
}
