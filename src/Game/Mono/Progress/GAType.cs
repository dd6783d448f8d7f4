namespace Mono;

/// <summary>The kinds of usage event; an event is reported under its name.</summary>
public enum GAType
{
    Resurgence = 1,
    CardPack = 2,
    KaiJuSuiJi = 3,
    LunHuiDian = 4,
    Technology = 5,
    YiJia = 6,
    ShiYongChuanCheng = 7,
    StartGame = 10,
    BackToGame = 11,
    GameOver = 12,
    UnlockCard = 13,
    ADAddSlot = 14,
    ADGetCurrency = 15,
    ADMakeFriends = 16,
    ShangDianGouMai = 17,
}
