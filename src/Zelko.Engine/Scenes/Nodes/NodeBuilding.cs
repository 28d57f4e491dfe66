/*
 * Sets up a node in one expression: each method changes the node it is called on and returns that
 * same node, typed as T, so a chain keeps the node's own class. Subtrees nest through Holding,
 * whose arguments are evaluated before their parent takes them.
 */
namespace Zelko.Engine.Scenes;

/// <summary>Chained set-up, so that a template reads like the tree it builds.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        // Children join in the order given. To move another node's children, pass a copy: Children
        // is the live list, and reparenting removes from it during the enumeration, which throws.
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        /// <summary>Sets the local position.</summary>
        public T Placed(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public T Placed(float x, float y, float z) => node.Placed(new Vector3(x, y, z));

        /// <summary>Sets the local rotation.</summary>
        public T Turned(Quaternion rotation)
        {
            node.LocalRotation = rotation;
            return node;
        }

        public T Turned(float pitch, float yaw, float roll) => node.Turned(Quaternion.FromEuler(pitch, yaw, roll));

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }
    }
}
