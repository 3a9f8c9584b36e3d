namespace Kordens.Engine.Ui;

/// <summary>Makes a frame catch the pointer although nothing is drawn there.</summary>
public sealed class HitArea : Component, IHitShape
{
    public bool CatchesPointer => true;
}
