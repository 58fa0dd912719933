using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Where a volley leaves from and which way each copy flies, read off the current character.</summary>
public partial class WeaponSpawnerByTarget
{
    /// <summary>Kunai and swords leave from the character, guns from the muzzle; the rifle's muzzle jitters down.</summary>
    public virtual Vector3 GetSpawnPositionByNameWeapon()
    {
        if (_numberWeapon <= 6)
        {
            return GetPlayerFromPlayerManager()?.Position ?? Vector3.Zero;
        }

        var muzzle = GetSPWeaponChildTransOfPlayer()?.SceneObject.GetComponent<PlayerWeaponChanged>()?.PointGunSpawnBullet;
        if (muzzle == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: the current character has no muzzle point to fire from");
            return GetPlayerFromPlayerManager()?.Position ?? Vector3.Zero;
        }

        var position = muzzle.Position;
        if (_numberWeapon == 9)
        {
            position.Y += Rand.Range(-1, 1) * 0.035f;
        }

        return position;
    }

    /// <summary>
    /// Kunai aim at the target (unnormalised, all copies alike). Swords and guns fan out 25° apart,
    /// symmetric about the arrow or hand angle, copy 0 the most counter-clockwise. A mirrored character
    /// holds its gun turned by half a circle, which the fan undoes.
    /// </summary>
    public virtual Vector3 GetTargetByNumberWeapon(int i)
    {
        if (_numberWeapon <= 3)
        {
            var player = GetPlayerFromPlayerManager();
            if (_targetEnemy == null || player == null)
            {
                return Vector3.Zero;
            }

            return _targetEnemy.Position - player.Position;
        }

        float angle;
        if (_numberWeapon <= 6)
        {
            var arrow = GetArrowDirectPlayerFromPlayerManager();
            angle = arrow?.EulerAngles.Z ?? 0f;
        }
        else
        {
            angle = GetSPWeaponChildTransOfPlayer()?.EulerAngles.Z ?? 0f;
            if (GetLocalScalePlayer().X != 1f)
            {
                angle += 180f;
            }
        }

        var count = _WeaponSpawnSO?.Spawn_Count_Once ?? 1;
        var theta = (angle - (_perAngleSpawn * (i - ((count - 1) / 2f)))) / Deg;
        return new Vector3(MathF.Cos(theta), MathF.Sin(theta), 0f);
    }

    public virtual Transform? GetPlayerFromPlayerManager() => PlayerManager.Instance?.CurrentPlayer?.Transform;

    public virtual PlayerCtrl? GetPlayerCtrlFromPlayerManager() => PlayerManager.Instance?.CurrentPlayer;

    public virtual Transform? GetArrowDirectPlayerFromPlayerManager() =>
        PlayerManager.Instance?.CurrentPlayer?.ArrowDirectPlayer?.Transform;

    public virtual Vector3 GetLocalScalePlayer() => PlayerManager.Instance?.CurrentPlayer?.Model?.LocalScale ?? Vector3.One;

    public Transform? GetSPWeaponChildTransOfPlayer() => PlayerManager.Instance?.CurrentPlayer?.SPWeapon;
}
