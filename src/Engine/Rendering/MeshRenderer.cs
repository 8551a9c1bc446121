namespace Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's placement.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool Visible { get; set; } = true;

    /// <summary>Whether a renderer should draw it this frame.</summary>
    public bool IsDrawn => IsActiveAndEnabled && Visible && Mesh != null;

    /// <summary>World-space box around the placed mesh; empty at the object's position without a mesh.</summary>
    public Bounds WorldBounds => Mesh == null
        ? new Bounds(Transform.Position, Transform.Position)
        : Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected internal override void OnEnable() => ActiveComponents<MeshRenderer>.Of(Scene).Add(this);

    protected internal override void OnDisable() => ActiveComponents<MeshRenderer>.Of(Scene).Remove(this);
}
