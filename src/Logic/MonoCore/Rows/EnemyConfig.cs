namespace Mono;

/// <summary>One row of the EnemyConfig table, read from assets/config/EnemyConfig.json by field name.</summary>
public sealed class EnemyConfig : Common.IConfig
{
    public int ID;
    public int[] rareWeight = [];
    public int[] rarePower = [];
    public int[] rareHp = [];
    public float[] rareAward = [];
    public int[] cardAwardProb = [];
    public int[] cardAwardColor = [];
    public int[] goldAward = [];
    public int[] cardAwardType = [];
    public int minHP;
    public int maxHP;
    public int minPower;
    public int maxPower;

    public int GetID() => ID;
}
