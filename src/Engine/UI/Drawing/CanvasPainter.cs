using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>Walks the canvases and has each visual draw itself. A run that makes no pictures never creates one.</summary>
sealed class CanvasPainter
{
    /// <summary>Pictures are painted finer than the window, so they stay crisp between pixels and while they pulse.</summary>
    const float Oversampling = 1.5f;

    const float Invisible = 0.004f;

    readonly Brush brush = new(new Atlas());
    Camera? camera;
    float density;

    public void Paint(List<Canvas> canvases, DrawList picture)
    {
        brush.Batch = picture.Overlay;
        brush.Atlas.BeginFrame();
        density = picture.PixelScale * Oversampling;
        var next = 0;
        while (next < canvases.Count && canvases[next].SortOrder < Canvas.AboveParticles)
            Paint(canvases[next++], picture);
        ParticleEmitter.DrawOnScreen(picture.Overlay);
        while (next < canvases.Count)
            Paint(canvases[next++], picture);
    }

    void Paint(Canvas canvas, DrawList picture)
    {
        camera = canvas.InWorld ? picture.Camera : null;
        if (!canvas.InWorld || camera != null)
            Paint(canvas.Node, Rect.OfScreen, 1);
    }

    void Paint(Node node, Rect window, float opacity)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group)
            opacity *= group.Alpha;
        if (opacity < Invisible || window.IsEmpty)
            return;

        if (node is RectNode box && Aim(box))
        {
            (brush.Window, brush.Opacity) = (window, opacity);
            for (var i = 0; i < box.Components.Count; i++)
            {
                if (box.Components[i] is Visual { IsRunning: true, Alpha: >= Invisible } visual)
                    visual.Draw(brush);
                else if (box.Components[i] is Mask { IsRunning: true })
                    window = window.Overlap(box.Rect.Through(brush.Transform));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && child.Get<Canvas>() == null)
                Paint(child, window, opacity);
        }
    }

    /// <summary>Points the brush at a rectangle, and tells whether any of it can be seen.</summary>
    bool Aim(RectNode box)
    {
        if (camera == null)
        {
            (brush.Transform, brush.Density) = (box.ToScreen, density);
            return true;
        }

        var origin = camera.WorldToScreen(box.Position);
        var right = (camera.WorldToScreen(box.ToWorld(Vector3.UnitX)) - origin).AsVector2();
        var up = (camera.WorldToScreen(box.ToWorld(Vector3.UnitY)) - origin).AsVector2();
        brush.Transform = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        // Whole doublings only, or a thing that comes nearer would be painted anew all the time.
        brush.Density = density * float.Exp2(MathF.Round(float.Log2(up.Length())));
        return origin.Z > camera.NearClip && brush.Density > 0;
    }
}
