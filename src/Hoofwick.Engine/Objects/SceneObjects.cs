using System.Diagnostics.CodeAnalysis;

namespace Hoofwick.Engine;

/// <summary>The test for life, and the words that templates are written in.</summary>
public static class SceneObjects
{
    /// <summary>False for null and for anything destroyed. Use it instead of a null check on objects and components.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Names a piece in the middle of a template, so that a component can be wired to it.</summary>
    public static T Keep<T>(this T thing, out T kept)
        where T : SceneObject => kept = thing;

    extension(GameObject thing)
    {
        /// <summary>Adds components and children.</summary>
        public GameObject With(params IEnumerable<SceneObject> parts)
        {
            foreach (var part in parts)
            {
                if (part is GameObject child)
                    child.Transform.SetParent(thing.Transform, keepWorldPlacement: false);
                else
                    thing.Add((Component)part);
            }

            return thing;
        }

        public GameObject At(float x, float y, float z) => thing.At(new Vector3(x, y, z));

        public GameObject At(Vector3 localPosition)
        {
            thing.Transform.LocalPosition = localPosition;
            return thing;
        }

        public GameObject Turned(float yaw, float pitch = 0, float roll = 0)
        {
            thing.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return thing;
        }

        /// <summary>Turns the object towards a point of its parent's space.</summary>
        public GameObject Facing(Vector3 point)
        {
            thing.Transform.LocalRotation = Quaternion.LookRotation(point - thing.Transform.LocalPosition);
            return thing;
        }

        public GameObject Scaled(float scale) => thing.Scaled(new Vector3(scale));

        public GameObject Scaled(Vector3 scale)
        {
            thing.Transform.LocalScale = scale;
            return thing;
        }

        public GameObject Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        public GameObject Tagged(string tag)
        {
            thing.Tag = tag;
            return thing;
        }

        /// <summary>Puts the object and everything now below it on a layer.</summary>
        public GameObject OnLayer(int layer)
        {
            foreach (var member in thing.SelfAndDescendants(includeInactive: true))
                member.Layer = layer;
            return thing;
        }

        public GameObject Inactive()
        {
            thing.SetActive(false);
            return thing;
        }

        /// <summary>Brings a dormant object to life under a parent, or else at the top of the persistent scene.</summary>
        public GameObject Spawn(Transform? parent = null)
        {
            if (parent is null)
                Scenes.Persistent.Add(thing);
            else
                thing.Transform.SetParent(parent, keepWorldPlacement: false);
            return thing;
        }
    }
}
