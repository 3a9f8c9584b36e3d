namespace Kordens.Game.Match;

// Tree files call leaves by name, so nothing else would keep a leaf from being renamed or removed as unused.

/// <summary>The leaves that the tree of a bot that follows markers may name.</summary>
public interface IAIJump
{
    DV_Status Jump_Hold();
    DV_Status Jump_Wall();
    DV_Status Jump_ChoseWay();
    DV_Status Jump_SomeTime();
    DV_Status Jump_Obstacle();
    DV_Status CheckCanJump();
    DV_Status JumpNow();
    DV_Status NearPlayer();
    DV_Status NearFrontPlayer();
    DV_Status NearBehindPlayer();
    DV_Status BeHitDame();
}

/// <summary>The leaves that the tree of a bot that jumps by sight may name.</summary>
public interface IAIJumpNew
{
    DV_Status JumpNow();
    DV_Status CheckCanJump();
    DV_Status CheckFreeJump();
    DV_Status Jump_Hold();
    DV_Status Jump_Wall();
    DV_Status Jump_Obstacle();
    DV_Status Jump_Pos();
    DV_Status Jump_Verge();
}

/// <summary>The leaves that the card tree may name.</summary>
public interface IAITrap
{
    DV_Status FeelingScared();
    DV_Status NearPlayer();
    DV_Status NearFrontPlayer();
    DV_Status NearBehindPlayer();
    DV_Status CheckDesk_Weapon();
    DV_Status CheckDesk_Trap();
    DV_Status CheckDesk_Shield();
    DV_Status CheckDesk_Dash();
    DV_Status CheckDesk_Ability();
    DV_Status CheckDesk_ShieldDash();
    DV_Status CheckDesk_WeaponDash();
    DV_Status UseCard();
    DV_Status CheckTimeRate();
}
