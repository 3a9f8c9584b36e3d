/*
 * Lists the pellets in two rows while the trap is prepared, and shoots them together when it
 * appears. From then on each pellet moves and spends itself. The last one spent ends the trap
 * through the count in GunTrap.
 */
namespace Kordens.Game.Traps;

/// <summary>One blast of pellets, in two fans, the way its owner runs.</summary>
public sealed class TrapShotGun : GunTrap<TrapShotGun_Bullet>
{
    private const float Recoil = 0.2f;
    private const float radiusLayer_1 = 0.5f;
    private const float radiusLayer_2 = 0;

    /// <summary>The degrees that each row leaves out of a half circle, above and below.</summary>
    private const float FirstCutOff = 60;
    private const float SecondCutOff = 65;

    public override float _BulletLifetime => 6;

    public override void AppearTrap()
    {
        PlaySound(SOUND_ID_CALL.SFX_THROWING_WEAPON);
        for (var i = 0; i < _listBullet.Count; i++)
            _listBullet[i].Shoot();
    }

    protected override void InitListBullet()
    {
        // Must come before the rows, as AddBullet places each pellet from this position.
        Node.Position -= new Vector2(Recoil * _direction, 0);
        AddRow((_numBullet + 1) / 2, FirstCutOff, radiusLayer_1);
        AddRow(_numBullet / 2, SecondCutOff, radiusLayer_2);
    }

    private void AddRow(int count, float cutOff, float radius)
    {
        // Five pellets make a first row of three, (180 - 120) / 3 = 20 degrees apart at -20, 0 and
        // 20, and a second of two, 25 apart at -12.5 and 12.5. A count of zero adds nothing.
        var step = (180 - 2 * cutOff) / count;
        for (var k = 0; k < count; k++)
            AddBullet(step * (k - (count - 1) / 2f), radius);
    }
}

public sealed class TrapShotGun_Bullet(BulletParts parts) : TrapBullet(parts)
{
    /// <summary>Degrees a second.</summary>
    private const float _rotSpeed = -500;

    public required float speedRun { get; init; }

    protected override float _timerHitWall => 0.05f;
    /// <summary>
    /// The base constructor reads this, before speedRun is set, so it must not depend on such
    /// state.
    /// </summary>
    protected override bool PiercesBlocks => false;

    public override void InitBullet(GunTrap parent, Vector2 position, float angle)
    {
        base.InitBullet(parent, position, angle);
        Node.Face(parent._direction);
    }

    protected override Vector2 Fly(float seconds)
    {
        Parts._bullet.Node.LocalRotation += _rotSpeed * seconds;
        return RightAxis * (_parent._direction * speedRun * seconds);
    }

    protected override void ShowBurst() => EffectInGameManager.Instance.AddFx_Shotgun(Parts._hitPoint.Position);
}
