namespace Kordens.Game.Traps;

/// <summary>The templates of everything that a card puts into a race.</summary>
internal static class TrapPool
{
    /// <summary>Of each kind, built while loading. The pool grows if a race needs more.</summary>
    private const int Stock = 3;

    public static Pool Build()
    {
        var tuning = TrapTuning.Load();
        // Bombs are the bots' most played card, and a race can have nine of them out at once.
        var pool = new Pool("trap")
            .Define(nameof(TrapBomb), () => BombTemplates.Bomb(tuning.Bomb), 3 * Stock)
            .Define(nameof(TrapBombMoveUp), () => BombTemplates.SmartBomb(tuning.Bomb, tuning.SmartBomb), Stock)
            .Define(nameof(TrapTimeBomb), () => BombTemplates.TimeBomb(tuning.Bomb, tuning.TimeBomb), Stock)
            .Define(nameof(TrapMolotov), () => MolotovTemplate.Build(tuning.Molotov), Stock)
            .Define(nameof(TrapBeast), () => BeastTemplate.Build(tuning.Beast), Stock)
            .Define(nameof(TrapShuriken), () => GunTemplates.Shuriken(tuning.Shuriken), Stock)
            .DefineGun(GunTemplates.ShotGun, GunTemplates.Pellet, tuning.Shotgun)
            .DefineGun(GunTemplates.BananaGun, GunTemplates.Banana, tuning.BananaGun)
            .DefineGun(GunTemplates.BottleVolley, GunTemplates.Bottle, tuning.Bottles);
        PowerTemplates.Define(pool);
        return MarkerTemplates.Define(pool);
    }

    private static Pool DefineGun<TTuning, TGun, TBullet>(
        this Pool pool,
        Func<TTuning, TGun> gun,
        Func<TTuning, TBullet> bullet,
        TTuning tuning
    )
        where TTuning : TrapTuning.Volley
        where TGun : GunTrap<TBullet>
        where TBullet : TrapBullet =>
        pool.Define(typeof(TGun).Name, () => gun(tuning).Node, Stock)
            .Define(typeof(TBullet).Name, () => bullet(tuning).Node, Stock * tuning.Count);
}
