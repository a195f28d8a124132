namespace NitroRibbon.Engine.Scenes;

public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool stale = true;

    /// <summary>Raised by the first move of this node or an ancestor since its place in the world was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Rotation.Euler(value);
    }

    /// <summary>
    /// The product of the scales down to this node; exact unless an unevenly scaled ancestor has turned children.
    /// </summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public ref readonly Matrix4x4 WorldMatrix => ref Refreshed().worldMatrix;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>The local pose before the last physics step, for a node that is drawn between steps.</summary>
    internal (Vector3 Position, Quaternion Rotation)? PoseBeforeStep { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(localRotation.Inverse().Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale);

    /// <summary>Turns about the node's own axes, by degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Maths.Rotation.Euler(angles));

    /// <summary>Draws the node just where it is until the next physics step. Call it after a jump to another place.</summary>
    public void SkipInterpolation() => PoseBeforeStep = null;

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    Node Refreshed()
    {
        if (!stale)
            return this;

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent != null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
        stale = false;
        return this;
    }
}
