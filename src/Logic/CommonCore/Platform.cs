namespace Common;

/// <summary>The store a build is made for; only the two Apple stores take resource updates, and the name feeds the service channels.</summary>
public enum Platform
{
    TapTapAndroid = 0,
    TapTapiOS = 1,
    GooglePlay = 2,
    AppStore = 3,
    Other3839 = 4,
    Other7723 = 5,
    Other4399 = 6,
    Other = 7,
}
