namespace Kordens.Game.Menu;

public enum Device_Specific
{
    NONE,
    UNKNOW,
    IPHONE_X,
}

/// <summary>Names the family of the device. None is recognised: layouts follow the safe area instead.</summary>
public static class DeviceSpecific
{
    public static bool IphoneX => CheckDeviceSpecific() == Device_Specific.IPHONE_X;

    public static Device_Specific CheckDeviceSpecific() => Device_Specific.UNKNOW;
}
