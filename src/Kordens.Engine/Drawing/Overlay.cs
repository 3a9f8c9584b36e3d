namespace Kordens.Engine.Drawing;

/// <summary>Draws over the world in canvas space, and takes the visuals below its node away from the cameras.</summary>
public abstract class Overlay : Component
{
    /// <summary>Overlays draw in rising order; equal ones in the order their nodes were made.</summary>
    public int SortingOrder { get; set; }

    /// <summary>When set, the overlay is drawn only while this camera is live.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether this frame it hides the whole window, and with it the world and the overlays before it.</summary>
    internal virtual bool HidesAllBelow => false;

    internal void Render(Batch batch)
    {
        if (Camera is not { IsLive: false })
            Draw(batch);
    }

    /// <summary>Calls <see cref="Visual.Render"/> on what it shows, back to front.</summary>
    protected abstract void Draw(Batch batch);

    protected override void OnEnable() => Runtime.Get<Renderer>().Overlays.Add(this);

    protected override void OnDisable() => Runtime.Get<Renderer>().Overlays.Remove(this);
}
