namespace Mono;

/// <summary>A role attribute (<see cref="AttributeConfig.type"/>); the order matches the attribute columns of <see cref="DefaultCardConfig"/>.</summary>
public enum AttributeType
{
    Luck = 0,
    QiGan = 1,
    TiZhi = 2,
    ZhanDou = 3,
    WuXing = 4,
    LianDan = 5,
    LianQi = 6,
    MeiLi = 7,
    JingShang = 8,
}
