/*
 * Reads and writes a node's position, scale and angles, whole or by single axis, and empties or
 * trims its list of children. The helpers keep no state and do not check the node for null. Angle
 * getters go through Positive to bring values into one turn, while the setters store what they are
 * given. Removing children, under whichever name, ends in KeepChildren.
 */
namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Shorthands for one part of a node's placement, and for its children.</summary>
public static class TransformExtend
{
    const float HalfTurn = 180;

    public static float GetPosX(this Node node) => node.Position.X;

    public static float GetPosY(this Node node) => node.Position.Y;

    public static float GetPosZ(this Node node) => node.Position.Z;

    public static float GetLocalPosX(this Node node) => node.LocalPosition.X;

    public static float GetLocalPosY(this Node node) => node.LocalPosition.Y;

    public static float GetLocalPosZ(this Node node) => node.LocalPosition.Z;

    public static void SetPosition(this Node node, Vector3 position) => node.Position = position;

    public static void SetPosition(this Node node, float x, float y, float z) => node.Position = new(x, y, z);

    /// <summary>
    /// Copies the position with one axis replaced and writes it back whole, so the other two axes
    /// keep the values just read.
    /// </summary>
    public static void SetX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void SetZ(this Node node, float z) => node.Position = node.Position with { Z = z };

    public static void SetLocalPosition(this Node node, Vector3 position) => node.LocalPosition = position;

    public static void SetLocalPosition(this Node node, float x, float y, float z) => node.LocalPosition = new(x, y, z);

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    /// <summary>
    /// The step is added to LocalPosition itself, so the node's own rotation does not turn its
    /// direction.
    /// </summary>
    public static void AddLocalX(this Node node, float x) => node.LocalPosition += Vector3.UnitX * x;

    public static void AddLocalY(this Node node, float y) => node.LocalPosition += Vector3.UnitY * y;

    public static void AddLocalZ(this Node node, float z) => node.LocalPosition += Vector3.UnitZ * z;

    public static float GetScaleX(this Node node) => node.LocalScale.X;

    public static float GetScaleY(this Node node) => node.LocalScale.Y;

    public static float GetScaleZ(this Node node) => node.LocalScale.Z;

    /// <summary>
    /// Sets all three axes, Z included, unlike DOLocalScale, which leaves Z alone.
    /// </summary>
    public static void SetScale(this Node node, float scale) => node.LocalScale = new(scale);

    public static void SetScale(this Node node, float x, float y, float z) => node.LocalScale = new(x, y, z);

    public static void SetScale(this Node node, Vector3 scale) => node.LocalScale = scale;

    public static void SetScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    public static void SetLocalScale(this Node node, float scale) => node.SetScale(scale);

    public static void SetLocalScale(this Node node, Vector3 scale) => node.SetScale(scale);

    /// <summary>
    /// Only X and Y head for the end value; Z aims at what it is when the call is made. From a
    /// scale of (1, 1, 1), an end value of 2 gives (2, 2, 1).
    /// </summary>
    public static void DOLocalScale(
        this Node target, float endvalue, float duration, Action? actionOnDone = null, Ease ease = default) =>
        target.TweenScale(target.LocalScale with { X = endvalue, Y = endvalue }, duration).Eased(ease).Then(actionOnDone);

    /// <summary>
    /// The goal is a whole vector fixed at the call, so Y and Z aim at their values of that moment,
    /// even if another tween is partway through changing them.
    /// </summary>
    public static void DOLocalScaleX(
        this Node target, float endvalue, float duration, Action? actionOnDone = null, Ease ease = default) =>
        target.TweenScale(target.LocalScale with { X = endvalue }, duration).Eased(ease).Then(actionOnDone);

    public static void DOLocalScaleY(
        this Node target, float endvalue, float duration, Action? actionOnDone = null, Ease ease = default) =>
        target.TweenScale(target.LocalScale with { Y = endvalue }, duration).Eased(ease).Then(actionOnDone);

    /// <summary>The world angles, each from 0 up to 360.</summary>
    public static Vector3 GetRotation(this Node node) => Positive(node.Angles);

    /// <summary>The local angles: X and Y from 0 up to 360, and Z from -180 to 180.</summary>
    public static Vector3 GetLocalRotation(this Node node) => Positive(node.LocalAngles) with { Z = node.LocalAngles.Z };

    public static float GetRotation2D(this Node node) => node.GetRotation().Z;

    /// <summary>
    /// Runs from 0 up to 360, unlike the Z of GetLocalRotation, which keeps its sign: a local angle
    /// of -90 reads 270 here and -90 there.
    /// </summary>
    public static float GetLocalRotation2D(this Node node) => Positive(node.LocalAngles).Z;

    public static void SetRotation(this Node node, Vector3 angles) => node.Angles = angles;

    public static void SetLocalRotation(this Node node, Vector3 angles) => node.LocalAngles = angles;

    public static void SetRotation2D(this Node node, float angle) => node.Angles = node.Angles with { Z = angle };

    public static void SetLocalRotation2D(this Node node, float angle) => node.LocalAngles = node.LocalAngles with { Z = angle };

    /// <summary>
    /// The list is a snapshot, so a caller can detach or destroy children while looping over it.
    /// </summary>
    public static List<Node> GetChilds(this Node node) => [.. node.Children];

    public static void SetLayer(this Node trans, int layer)
    {
        // Layers are written once to the nodes that Tree yields now; a child attached later keeps
        // its own layer.
        foreach (var node in trans.Tree())
            node.Layer = layer;
    }

    /// <summary>Discards every child, the last one first.</summary>
    public static Node ClearChild(this Node node) => node.KeepChildren(0);

    /// <summary>No pool takes arbitrary nodes back, so a recycled child is discarded.</summary>
    public static Node RecycleChild(this Node node) => node.ClearChild();

    /// <summary>
    /// Discards all but the first children. They leave the list at once, and are destroyed when the frame ends.
    /// </summary>
    public static Node KeepChildren(this Node node, int count)
    {
        // The count must be zero or more, since a negative one would index into an empty list. A
        // node that already has few enough children is left as it is.
        while (node.Children.Count > count)
        {
            // Taking the last child keeps the order of those that stay: with five children and a
            // count of 2, those at 4, 3 and 2 go in turn.
            var child = node.Children[^1];
            child.SetActive(false);
            // Detaching is what shortens Children and so ends the loop; Destroy alone takes effect
            // only at the end of the frame.
            child.SetParent(null);
            child.Destroy();
        }
        return node;
    }

    static Vector3 Positive(Vector3 angles) => new(Positive(angles.X), Positive(angles.Y), Positive(angles.Z));

    /// <summary>
    /// Adding a full turn first lifts negative angles, because the remainder takes the sign of its
    /// left operand. So -90 gives 270, 360 gives 0 and 450 gives 90; the input must not lie below
    /// -360.
    /// </summary>
    static float Positive(float angle) => (angle + 2 * HalfTurn) % (2 * HalfTurn);
}
