namespace Kordens.Game.Traps;

/// <summary>One cell of a molotov's fire. It burns each racer once.</summary>
public sealed class FlameTile(Rig flames, ParticleEffect smoke, CheckerCollider zone)
{
    public const string SHIT_ANIM_1 = "shit";
    public const string SHIT_ANIM_2 = "shit2";

    private const float GroundReach = 0.2f;

    private static readonly string[] Animations = [SHIT_ANIM_1, SHIT_ANIM_2];

    private readonly List<string> _burntTags = [];

    /// <summary>Made with the tile, as the molotov's pool is filled: every fire of the tile dies down in it.</summary>
    private readonly ReplayedTween<Rig> _dyingDown = FadeOf(flames);

    public Node Node => flames.Node;
    public CheckerCollider Zone => zone;

    /// <summary>Makes it new again, <paramref name="x"/> from the middle of the strip.</summary>
    public void Reset(float x)
    {
        Node.LocalPosition = smoke.Node.LocalPosition = new(x, 0);
        flames.Reset();
        flames.Alpha = 1;
        _burntTags.Clear();
        Show(false);
    }

    /// <summary>Catches fire if it has ground under both edges.</summary>
    public void Light(Layers ground)
    {
        var right = Maths.Direction(Node.Rotation);
        var edge = right * (GameContant.CELL_WIDTH / 2);
        if (!IsOverGround(Node.Position - edge) || !IsOverGround(Node.Position + edge))
            return;

        Show(true);
        flames.Play(Dice.Looks.Pick(Animations), loop: true);
        smoke.Restart();

        bool IsOverGround(Vector2 point) => Probe.Ray(point, right.Rotated(-90), GroundReach, ground) is not null;
    }

    /// <summary>Notes a racer. False when this tile has burnt it before.</summary>
    public bool TryBurn(string tag)
    {
        if (_burntTags.Contains(tag))
            return false;
        _burntTags.Add(tag);
        return true;
    }

    public void DieDown(float seconds)
    {
        smoke.Stop();
        _dyingDown.PlayTo(0, seconds);
    }

    private static ReplayedTween<Rig> FadeOf(Rig flames)
    {
        var fade = Tweens.Replayed(flames, static it => it.Alpha, static (it, alpha) => it.Alpha = alpha);
        fade.For(flames).Eased(Ease.Linear);
        return fade;
    }

    private void Show(bool isShown)
    {
        Node.SetActive(isShown);
        smoke.Node.SetActive(isShown);
    }
}
