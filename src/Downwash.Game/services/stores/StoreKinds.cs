namespace Downwash.Game;

/// <summary>The store that a build is made for.</summary>
public enum TargetStore { GooglePlay, AmazonAppStore, Kvo, NotSpecified }

/// <summary>The store that the game runs in.</summary>
public enum StoreKind { NotSpecified, GooglePlay, AmazonAppStore, Kvo, MacAppStore, AppleAppStore, WinRT, Fake }

/// <summary>A store inside the Kvo distribution service.</summary>
public enum KvoStore
{
    UNKNOWN, KVOSANDBOX, SAMSUNGGALAXYSTORE, SAMSUNG, QOOAPP, ONESTORE, NORVELTA, HTC, XIAOMI, XIAOMISTORE, XIAOMISTORECN,
    HUAWEI, TPAY, UPTODOWN, LEGIONREALM, SHAREIT, JIOGAMESSTORE, JIO,
}
