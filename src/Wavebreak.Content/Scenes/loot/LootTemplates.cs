using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The pick-up pool ("GoldOre", "DiamondOre", "GreenItemOre", each named as its currency code) and the
/// character's looter. Pick-ups lie below the actors and bob so they read as loot, not as scenery.
/// </summary>
internal static class LootTemplates
{
    public const string LootedClip = "Loot";

    /// <summary>Diamonds and green items ring apart from gold.</summary>
    public const string GemLootedClip = "LootGem";

    /// <summary>Above the arena and the actors' shadows, below the actors themselves.</summary>
    public const int SortingOrder = 6;

    private static readonly ItemCode[] Codes = [ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre];

    public static SceneObject BuildPool(Transform? parent = null)
    {
        var pool = new SceneObject(nameof(ItemDropSpawner), parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        foreach (var code in Codes)
        {
            BuildPickup(code.ToString(), prefabs.Transform);
        }

        pool.AddComponent<ItemDropSpawner>();
        return pool;
    }

    /// <summary>
    /// Root tagged "ItemDrop" (projectiles pass over it) with the controller, the "Model" picture, and one
    /// child per part: the trigger circle, the expiry and the looted sound.
    /// </summary>
    public static SceneObject BuildPickup(string name, Transform parent)
    {
        var root = new SceneObject(name, parent) { Tag = "ItemDrop" };

        var shadow = new SceneObject("Shadow", root.Transform);
        shadow.Transform.LocalPosition = new Vector3(0f, -0.09f, 0f);
        shadow.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        shadow.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder, r.Color) = (Sprites.Get("Shadow"), SortingOrder - 1, new Color(1f, 1f, 1f, 0.7f)));

        var model = new SceneObject("Model", root.Transform);
        model.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(name), SortingOrder));
        model.AddComponent<PickupBob>();

        var pop = new SceneObject("Pop", root.Transform);
        pop.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(name), SortingOrder + 1));
        pop.AddComponent<ItemPop>();
        pop.SetActive(false);

        var pickable = new SceneObject(nameof(ItemPickable), root.Transform);
        pickable.AddComponent<CircleCollider2D>();
        pickable.AddComponent<ItemPickable>();

        new SceneObject(nameof(ItemDespawn), root.Transform).AddComponent<ItemDespawn>();

        var sound = new SceneObject(nameof(ItemSound), root.Transform);
        sound.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        var clip = name == nameof(ItemCode.GoldOre) ? LootedClip : GemLootedClip;
        sound.AddComponent<ItemSound>(s => s._auClipLooted = AudioClips.Get(clip));

        root.AddComponent<ItemCtrl>();
        return root;
    }

    /// <summary>
    /// The looter sits under the character's purse object, which is tagged "Inventory" so projectiles and
    /// blasts pass over both.
    /// </summary>
    public static SceneObject AddLooter(SceneObject purse)
    {
        purse.Tag = "Inventory";
        var looter = new SceneObject(nameof(ItemLooter), purse.Transform);
        looter.AddComponent<CircleCollider2D>();
        looter.AddComponent<ItemLooter>();
        return looter;
    }
}
