namespace Kordens.Game.Design;

/// <summary>Holds the tuning asset for one run of the game.</summary>
public sealed class DesignParamController
{
    internal static readonly string AssetPath = DesignFile.AssetPath("DesignParamater");

    public static DesignParamController Instance => Runtime.Get<DesignParamController>();

    public DesignParamaterConfig _paramater
    {
        get => field ??= Load();
        set;
    }

    /// <summary>Reads the asset again.</summary>
    public void Init() => _paramater = Load();

    private static DesignParamaterConfig Load() => DesignFile.Read<DesignParamaterConfig>(AssetPath);
}
