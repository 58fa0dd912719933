using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The enemy pool. Every child of its holder is an enemy copy, live or idle, so targeting looks among the
/// active ones. Besides the templates it keeps the ones allowed at the current level: the level's rank band
/// picks the templates, the level's place in its band picks the grades. Bosses share the pool but are only
/// ever spawned by name.
/// </summary>
public class EnemySpawner : Spawner
{
    /// <summary>Levels below this are Low rank; below <see cref="HighFromLevel"/> Middle; from there High.</summary>
    private const int MiddleFromLevel = 34;

    private const int HighFromLevel = 67;

    private const int BandLength = 33;

    private static readonly InstanceSlot<EnemySpawner> Slot = new();

    public List<Transform> _prefabsByLevel = [];

    public static EnemySpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        if (_prefabsByLevel.Count == 0)
        {
            SetAgainListEnemyByLevel();
        }
    }

    /// <summary>Some live enemy: the first active child of the holder.</summary>
    public virtual Transform? GetChildEnemyActive()
    {
        if (_holder == null)
        {
            return null;
        }

        for (var i = 0; i < _holder.ChildCount; i++)
        {
            var child = _holder.GetChild(i);
            if (child.SceneObject.ActiveSelf)
            {
                return child;
            }
        }

        return null;
    }

    public virtual void SetAgainListEnemyByLevel()
    {
        var controller = GameController.Instance;
        if (controller == null)
        {
            Log.Error($"{nameof(EnemySpawner)}: no GameController to read the level from");
            return;
        }

        _prefabsByLevel = GetListEnemyByLevel(controller.Level_Current);
    }

    /// <summary>A template allowed at this level, uniformly; none while the list is empty.</summary>
    public override Transform? RandomPrefab()
    {
        if (_prefabsByLevel.Count == 0)
        {
            Log.Error($"{nameof(EnemySpawner)}: no enemy template is allowed at this level");
            return null;
        }

        return _prefabsByLevel[Rand.Range(0, _prefabsByLevel.Count)];
    }

    public virtual List<Transform> GetListEnemyByLevel(int level)
    {
        var rank = level < MiddleFromLevel ? ObjRank.Low : level < HighFromLevel ? ObjRank.Middle : ObjRank.High;
        ClearEnemyByObjectByRank(rank);
        return GetPrefabFitler(GetPrefabFromRank(rank), level, rank);
    }

    /// <summary>
    /// The grades allowed by the level's place l in its band: Normal for l 1–25, Intern from 3, Superior from
    /// 8 and at l 0 (the band's last level). Past 25 the rank's idle Normal copies are discarded.
    /// </summary>
    public virtual List<Transform> GetPrefabFitler(List<Transform> prefabs, int level, ObjRank rank)
    {
        var l = (level < BandLength ? level : level - BandLength) % BandLength;
        var allowed = new List<Transform>(3);
        if (l >= 1 && l <= 25)
        {
            AddGrade(allowed, prefabs, ObjCode.Normal, rank);
        }

        if (l >= 3)
        {
            AddGrade(allowed, prefabs, ObjCode.Intern, rank);
        }

        if (l >= 8 || l == 0)
        {
            AddGrade(allowed, prefabs, ObjCode.Superior, rank);
        }

        if (l >= 26)
        {
            ClearEnemyByObjectCode(prefabs, ObjCode.Normal);
        }

        return allowed;
    }

    /// <summary>The first template of the grade; none if the list has no such template.</summary>
    public virtual Transform? GetEnemyByObjCode(List<Transform> prefabs, ObjCode code)
    {
        foreach (var prefab in prefabs)
        {
            if (RecordOf(prefab)?.ObjCode == code)
            {
                return prefab;
            }
        }

        return null;
    }

    /// <summary>The templates of the rank, in template-list order.</summary>
    public virtual List<Transform> GetPrefabFromRank(ObjRank rank)
    {
        var ofRank = new List<Transform>(3);
        foreach (var prefab in prefabs)
        {
            if (RecordOf(prefab)?.ObjRank == rank)
            {
                ofRank.Add(prefab);
            }
        }

        return ofRank;
    }

    public virtual void ClearEnemyByObjectCode(List<Transform> prefabs, ObjCode code)
    {
        var enemy = GetEnemyByObjCode(prefabs, code);
        if (enemy != null)
        {
            ClearEnemyByName(enemy);
        }
    }

    /// <summary>Discards the idle copies of every kind whose rank is not the new one.</summary>
    public virtual void ClearEnemyByObjectByRank(ObjRank rank)
    {
        if (_holder == null)
        {
            return;
        }

        // Destruction takes effect at the end of the frame, so the children stay in place while we walk them.
        for (var i = 0; i < _holder.ChildCount; i++)
        {
            var child = _holder.GetChild(i);
            var record = RecordOf(child);
            if (record != null && record.ObjRank != rank)
            {
                ClearEnemyByName(child);
            }
        }
    }

    /// <summary>Idle copies bearing the enemy's name leave the pool for good; live ones come back as usual.</summary>
    public virtual void ClearEnemyByName(Transform enemy)
    {
        var name = enemy.SceneObject.Name;
        poolObjs.RemoveAll(pooled => pooled.SceneObject.Name == name);
        if (_holder == null)
        {
            return;
        }

        for (var i = 0; i < _holder.ChildCount; i++)
        {
            var child = _holder.GetChild(i).SceneObject;
            if (child.Name == name && !child.ActiveSelf)
            {
                Destroy(child);
            }
        }
    }

    private void AddGrade(List<Transform> allowed, List<Transform> prefabs, ObjCode grade, ObjRank rank)
    {
        var prefab = GetEnemyByObjCode(prefabs, grade);
        if (prefab == null)
        {
            Log.Error($"{nameof(EnemySpawner)}: no {grade} template of rank {rank}");
            return;
        }

        allowed.Add(prefab);
    }

    private static EnemySO? RecordOf(Transform enemy) => enemy.SceneObject.GetComponent<EnemyCtrl>()?.EnemySO;
}
