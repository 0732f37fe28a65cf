/*
 * Carries a node's look on the screen over to another parent: Of records it under the old one, and
 * ApplyTo works out the local values that give it again under the new one.
 */
namespace Pavro.Engine;

/// <summary>How a node stands on the screen, kept across a change of parent.</summary>
internal readonly record struct WorldPose(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size)
{
    public static WorldPose Of(Node node)
    {
        var (scale, rotation) = Accumulated(node);
        return new WorldPose(node.WorldPosition, scale, rotation, node.Size);
    }

    public void ApplyTo(Node node)
    {
        // Under parents turned 30 degrees in all, a recorded 50 becomes a local 20.
        var (scale, rotation) = Accumulated(node.Parent);
        node.Size = Size;
        node.WorldPosition = Position;
        node.Rotation = Rotation - rotation;
        // A scale of zero on either axis cannot be divided out, so the node then keeps its local
        // scale.
        if (scale.X != 0 && scale.Y != 0)
        {
            node.Scale = Scale / scale;
        }
    }

    private static (Vector2 Scale, float Rotation) Accumulated(Node? node)
    {
        var (scale, rotation) = (Vector2.One, 0f);
        for (; node is not null; node = node.Parent)
        {
            (scale, rotation) = (scale * node.Scale, rotation + node.Rotation);
        }

        return (scale, rotation);
    }
}
