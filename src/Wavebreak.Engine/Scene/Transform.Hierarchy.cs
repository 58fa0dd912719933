/*
 * Links transforms into a tree held from both ends, as a parent reference and as an entry in the
 * parent's child list, so the two have to change together. A transform without a parent is listed
 * among its scene's roots instead. SetParent calls Detach to leave the old list, joins the new one
 * and then, if asked, restores the world placement.
 */
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>The hierarchy: parent, ordered children, finding by path, re-parenting and sibling order.</summary>
public partial class Transform
{
    public Transform? Parent => parent;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform Root => parent == null ? this : parent.Root;

    public int SiblingIndex => parent?.children.IndexOf(this) ?? SceneObject.Scene.RootIndex(SceneObject);

    /// <summary>A direct child by name, or a path of names ("a/b/c") each step along direct children.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                // The first live match is followed with no going back: with two children named
                // "a", "a/b" looks for b only under the first.
                if (child.SceneObject.Name == part && !child.destroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
        {
            return;
        }

        // The walk starts at newParent itself, so a transform cannot become its own parent either,
        // and it runs before any link changes.
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{SceneObject.Path} cannot become its own descendant");
            }
        }

        // Read while the old parent is still linked, because Detach drops it and marks the cached
        // world values dirty.
        var position = worldPositionStays ? Position : default;
        var rotation = worldPositionStays ? Rotation : default;
        var lossy = worldPositionStays ? LossyScale : default;
        SceneObject.StructureVersion++;
        Detach();
        parent = newParent;
        if (newParent == null)
        {
            SceneObject.Scene.AddRoot(SceneObject);
        }
        else
        {
            newParent.children.Add(this);
        }

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            // Divides out the new parent's scale: world scale 2 under a parent of 4 gives 0.5, and
            // an axis where the parent is 0 gets 0.
            LocalScale = new Vector3(Divide(lossy.X, parentScale.X), Divide(lossy.Y, parentScale.Y), Divide(lossy.Z, parentScale.Z));
        }

        SceneObject.Scene.RefreshActivation(SceneObject);
    }

    public void SetAsLastSibling()
    {
        if (parent != null)
        {
            SceneObject.StructureVersion++;
            parent.children.Remove(this);
            parent.children.Add(this);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
        {
            return;
        }

        SceneObject.StructureVersion++;
        parent.children.Remove(this);
        // The count is taken after the removal, so among three siblings index 9 becomes 2, the
        // last place.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t.parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Leaves the transform in no list when it had a parent, so the caller must attach it again.
    /// </summary>
    internal void Detach()
    {
        if (parent != null)
        {
            parent.children.Remove(this);
        }
        else
        {
            SceneObject.Scene.RemoveRoot(SceneObject);
        }

        parent = null;
        InvalidateWorld();
    }
}
