namespace Kordens.Game.Match;

/// <summary>The templates of an arena's background and of its decor, built from the arena's theme.</summary>
public static class ArenaBackground
{
    /// <summary>The themes are composed for a camera this many units above the ground.</summary>
    public const float EyeHeight = 3.4f;

    /// <summary>The sorting order of the sky. Each layer is one higher than the one behind it.</summary>
    private const int SkyOrder = -100;

    /// <summary>Units that scenery reaches to each side of the camera: enough for a window of 32:9.</summary>
    private const float Reach = 40;

    /// <summary>The longest course, in units, that decor is laid out for.</summary>
    private const float LongestCourse = 400;

    /// <summary>Pieces of decor differ in scale, so that two of a kind are no twins.</summary>
    private const float SmallestDecor = 0.82f;

    /// <summary>The background. Its root carries the <see cref="BackgroundLayerManager"/>.</summary>
    public static Node Build(ArenaTheme theme)
    {
        WideScenery behind = new SkyGradient(theme.Sky) { SortingOrder = SkyOrder };
        var root = new Node("Background").With(behind);
        foreach (var (index, layer) in theme.Layers.Index())
        {
            var content = BuildContent(theme, layer, index);
            content.LocalPosition += layer.At;
            var parallax = new ParallaxLayer
            {
                speedX = layer.Follow.X,
                speedY = layer.Follow.Y,
                IsComposedOnParent = true,
            };
            root.AddChild(new Node($"Layer {index}", content).With(parallax));
            if (content.Get<SceneryBand>() is { } band)
                behind = behind.Cover = band;
        }

        var traveller = root.GetInChildren<FollowCharacter>(includeInactive: true);
        return root.With(new BackgroundLayerManager { _mattroi = traveller, EyeHeight = EyeHeight });
    }

    /// <summary>The templates that each layer draws its decor from, by the layer's index.</summary>
    public static Func<Node>[][] DecorSets(ArenaTheme theme) =>
        [.. theme.Layers.Select((layer, index) => layer.Decor.Select(name => Decor(theme, name, index)).ToArray())];

    private static Node BuildContent(ArenaTheme theme, SceneryLayer layer, int index) =>
        layer switch
        {
            { Band: { } name } => Band(theme, name, index),
            { Picture: { } name } => Picture(theme, name, index),
            { Waves: { } name } => Waves(theme, name, index),
            { Traveller: { } name } => Traveller(Picture(theme, name, index), layer.Speed),
            _ => DecorLayer(layer, index),
        };

    private static Node Band(ArenaTheme theme, string name, int index)
    {
        var below = theme.Layers[index].Below is { } pattern ? SpriteOf(theme, pattern) : null;
        return new Node(name).With(new SceneryBand(SpriteOf(theme, name), below) { SortingOrder = OrderOf(index) });
    }

    private static Node DecorLayer(SceneryLayer layer, int index) =>
        new Node("Decor") { LocalPosition = new(-Reach, 0) }.With(
            new BackgroundLayerConfig
            {
                _layer = index,
                rangeRandom = layer.Gap,
                distanceRandom = 2 * Reach + (1 - layer.Follow.X) * LongestCourse,
            }
        );

    private static Func<Node> Decor(ArenaTheme theme, string name, int index) =>
        () =>
        {
            var scale = Dice.Looks.Range(SmallestDecor, 1);
            var picture = Picture(theme, name, index);
            picture.LocalScale = new Vector2(scale);

            // A layer places its pieces by their left edges.
            picture.LocalPosition = new(-SpriteOf(theme, name).Bounds.Left * scale / Visual.WorldPixelsPerUnit, 0);
            return new Node("Piece", picture) { LocalPosition = new(0, Dice.Looks.Range(0, theme.Layers[index].Rise)) };
        };

    private static Node Waves(ArenaTheme theme, string name, int index)
    {
        const int StepsPerTick = 2;

        var width = SpriteOf(theme, name).Size.X / Visual.WorldPixelsPerUnit;
        var row = new Node("Row");
        for (var x = Reach; x > -Reach - width; x -= width)
        {
            var piece = row.AddChild(Picture(theme, name, index));
            piece.LocalPosition = new(x - width, 0);
            var behind = piece.AddChild(new Node("Behind") { LocalPosition = new(-width, 0) });
            piece.Add(new SongNuocDuoi { Tail = piece, MovePos = behind });
        }

        var end = new Node("End") { LocalPosition = new(Reach, 0) };
        row.Add(
            new ParallaxSongNuoc
            {
                EndPos = end,
                speedX = 1,
                AutoScroll = true,
                AutoScrollDistanceUpdate = theme.Layers[index].Speed / GameTime.TicksPerSecond / StepsPerTick,
            }
        );
        return new Node("Waves", row, end);
    }

    private static Node Traveller(Node picture, float speed)
    {
        picture.Add(new ObjectMoving { _moveDirect = Vector2.UnitX, _speed = speed });
        return new Node("Traveller", picture).With(new FollowCharacter());
    }

    private static Node Picture(ArenaTheme theme, string name, int index) =>
        new Node(name).With(new SpriteView { Sprite = SpriteOf(theme, name), SortingOrder = OrderOf(index) });

    private static Sprite SpriteOf(ArenaTheme theme, string name) => theme.GetSprite($"back/{name}");

    private static int OrderOf(int layer) => SkyOrder + 1 + layer;
}
