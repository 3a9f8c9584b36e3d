namespace Kordens.Game.Match;

/// <summary>A spot where bots should jump.</summary>
public sealed class JumpTriger : BaseAITrigger
{
    public const string Front = "race/tools/front";
    public const string Back = "race/tools/back";
    public const string FrontNdBack = "race/tools/front_nd_back";

    private const int DebugOrder = 100;

    /// <summary>A long jump is needed here.</summary>
    public bool isHold { get; init; } = true;

    /// <summary>A jump here leads onto another route, which a bot may or may not take.</summary>
    public bool isChoseWay { get; init; }

    /// <summary>Shows an arrow for each way in which the hint applies.</summary>
    public void DrawDebugSprite()
    {
        var arrows = (IsHead, IsTail) switch
        {
            (true, true) => FrontNdBack,
            (true, false) => Front,
            (false, true) => Back,
            _ => null,
        };
        if (arrows is null)
            return;

        var view = Node.Get<SpriteView>() ?? Node.Add(new SpriteView());
        (view.Sprite, view.SortingOrder) = (Sprite.Get(arrows), DebugOrder);
    }

    public void RemoveDebugSprite()
    {
        if (Node.Get<SpriteView>() is { } view)
            Node.Remove(view);
    }
}
