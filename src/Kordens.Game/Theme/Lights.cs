namespace Kordens.Game.Theme;

/// <summary>Glows and glints, white until tinted. The pointer passes through them.</summary>
public static class Lights
{
    public static Picture Glow(float width, float height, Color color) => Light("glow", color).Sized(width, height);

    /// <summary>Slowly turning rays, to put behind a hero or a prize.</summary>
    public static Picture Sunburst(float size, Color color, float degreesPerSecond = -8)
    {
        var rays = Light("sunburst", color).Sized(size, size);
        rays.Node.Add(new GlowRotation { speed = degreesPerSecond });
        return rays;
    }

    /// <summary>A four-pointed star that twinkles in its own time.</summary>
    public static Picture Sparkle(float size)
    {
        var sparkle = Light("sparkle", Palette.PaleGold).Sized(size, size);
        sparkle.Node.Add(new Twinkle());
        return sparkle;
    }

    /// <summary>A turning ring of beads, for a wait of unknown length.</summary>
    public static Picture Spinner(float size = 128)
    {
        var spinner = Kit.Picture("controls/spinner").Sized(size, size);
        spinner.Node.Add(new GlowRotation { speed = -300 });
        return spinner;
    }

    private static Picture Light(string name, Color color)
    {
        var light = Kit.Picture($"light/{name}").Tinted(color);
        light.CatchesPointer = false;
        return light;
    }
}
