namespace Kordens.Game.Foundation;

/// <summary>Keeps a frame at the size of the wider of two others.</summary>
public sealed class SyncComponentInfo : Component
{
    public Frame? OriginalRTransform1 { get; init; }

    /// <summary>Wins when both are equally wide.</summary>
    public Frame? OriginalRTransform2 { get; init; }
    public Frame? SynsRTransform { get; init; }

    /// <summary>The frame whose layout is redone after each change.</summary>
    public Frame? RootRTransformSyns { get; init; }

    public bool FlagSynsRTransform => SynsRTransform is { IsDestroyed: false };

    protected override void OnFixedStep()
    {
        if (!FlagSynsRTransform)
            return;

        if (OriginalRTransform1?.ExtraSize is { } first && OriginalRTransform2?.ExtraSize is { } second)
            SynsRTransform!.ExtraSize = first.X > second.X ? first : second;
        if (RootRTransformSyns is not null)
            Layout.ArrangeAll(RootRTransformSyns.Node);
    }
}
