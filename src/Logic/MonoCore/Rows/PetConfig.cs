namespace Mono;

/// <summary>One row of the PetConfig table, read from assets/config/PetConfig.json by field name.</summary>
public sealed class PetConfig : Common.IConfig
{
    public int ID;
    public int[] hpShowArr = [];
    public int[] hpArr = [];
    public int[] powerShowArr = [];
    public int[] powerArr = [];
    public float[] healShowArr = [];
    public float[] healArr = [];
    public int mocking;
    public int attDesire;
    public int skillDesire;

    public int GetID() => ID;
}
