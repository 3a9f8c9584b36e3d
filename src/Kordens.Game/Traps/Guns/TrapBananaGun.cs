namespace Kordens.Game.Traps;

/// <summary>A burst of bananas, each from wherever the shooter is by then, all the way it ran at first.</summary>
public sealed class TrapBananaGun : GunTrap<TrapBananaGun_Bullet>
{
    /// <summary>Seconds between two shots.</summary>
    private const float _bulletFrequency = 0.1f;
    private const float LowestShot = 0.5f;
    private const float HighestShot = 0.8f;

    private ICharacter? _playerShoot;

    public override float _BulletLifetime => 6;

    public override void AppearTrap()
    {
        PlaySound(SOUND_ID_CALL.SFX_THROWING_WEAPON);
        _playerShoot = MultiplayerManager.Instance.GetPlayerControllerByID(deployByUser);
        for (var i = 0; i < _listBullet.Count; i++)
        {
            var banana = _listBullet[i];
            After(i * _bulletFrequency, () => Fire(banana));
        }
    }

    protected override void InitListBullet()
    {
        for (var i = 0; i < _numBullet; i++)
            AddBullet();
    }

    private Vector2 GetPlayerShootCurrentPos() => _playerShoot?.Position ?? Node.Position;

    private void Fire(TrapBananaGun_Bullet banana)
    {
        banana.Node.Position = GetPlayerShootCurrentPos() + new Vector2(0, Dice.Game.Range(LowestShot, HighestShot));
        banana.Shoot();
    }
}

public sealed class TrapBananaGun_Bullet(BulletParts parts) : TrapBullet(parts)
{
    /// <summary>The most that the bobbing moves it in a tick.</summary>
    private const float _BulletFloatStrength = 0.01f;
    private const float BobRadiansPerSecond = 10;

    /// <summary>How far the picture rocks with the bobbing, in degrees.</summary>
    private const float Rock = 18;

    public required float speedRun { get; init; }

    public override void InitBullet(GunTrap parent, Vector2 position, float angle)
    {
        base.InitBullet(parent, position, angle);
        Node.Face(parent._direction);
    }

    protected override Vector2 Fly(float seconds)
    {
        var bob = (float)Math.Sin(BobRadiansPerSecond * NewTrapManager.Instance.MatchSeconds);
        Parts._bullet.Node.LocalRotation = Rock * bob;
        return new(_parent._direction * speedRun * seconds, _BulletFloatStrength * bob);
    }

    protected override void ShowBurst() => EffectInGameManager.Instance.AddFx_BananaGun(Parts._hitPoint.Position);
}
