namespace Quindle.Desktop.Rendering;

/// <summary>What one camera sees in one frame, and the part of it that has shadows.</summary>
internal readonly struct View
{
    private const float BackdropNear = 5f;
    private const float BackdropFar = 30_000f;

    // The shadows cover a ball ahead of the camera; both are fractions of the shadow distance.
    private const float ShadowsAhead = 0.42f;
    private const float ShadowsRadius = 0.58f;

    /// <summary>Metres toward the sun that a caster may be from the middle of the shadows.</summary>
    private const float ShadowsDepth = 120f;

    /// <summary>Metres that the ground may lie below a caster which is itself out of the picture.</summary>
    private const float LongestDrop = 8f;

    public View(Camera camera, GraphicsWorld graphics, int shadowMapSize)
    {
        Eye = camera.Transform.Position;
        Layers = camera.VisibleLayers;
        Range = MathF.Min(camera.Far, graphics.Sky.FogEnd);

        var turn = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation.Inverted);
        Matrix4x4 worldToEye = Matrix4x4.CreateTranslation(-Eye) * turn;
        WorldToClip = worldToEye * Perspective(camera.HalfSpan, camera.Near, Range);
        BackdropToClip = worldToEye * Perspective(camera.HalfSpan, BackdropNear, BackdropFar);
        (Frustum, BackdropFrustum) = (new Frustum(WorldToClip), new Frustum(BackdropToClip));

        HasShadows = graphics.Shadows && graphics.ShadowDistance > 0f && camera.Target is null;
        if (!HasShadows)
            return;

        ShadowCenter = Eye + camera.Transform.Forward * (graphics.ShadowDistance * ShadowsAhead);
        ShadowRadius = graphics.ShadowDistance * ShadowsRadius;
        ShadowTexel = 2f * ShadowRadius / shadowMapSize;
        ToSun = graphics.Sky.ToSun.Normalized;
        WorldToShadow = FromTheSun();
        ShadowFrustum = new Frustum(WorldToShadow);
    }

    public Vector3 Eye { get; }
    public LayerMask Layers { get; }

    /// <summary>Metres to where the scene has melted into the backdrop.</summary>
    public float Range { get; }

    public Matrix4x4 WorldToClip { get; }
    public Matrix4x4 BackdropToClip { get; }
    public Matrix4x4 WorldToShadow { get; }
    public Frustum Frustum { get; }
    public Frustum BackdropFrustum { get; }
    public bool HasShadows { get; }

    /// <summary>Metres across a texel of the shadow map.</summary>
    public float ShadowTexel { get; }

    private Frustum ShadowFrustum { get; }
    private Vector3 ShadowCenter { get; }
    private float ShadowRadius { get; }
    private Vector3 ToSun { get; }

    public float DistanceTo(in Bounds box) => Vector3.Distance(box.ClosestPoint(Eye), Eye);

    public bool IsAmongShadows(in Bounds box) => HasShadows && ShadowFrustum.Touches(box);

    /// <summary>Whether the shadow of something in that box may fall in the picture.</summary>
    public bool MayShowShadowOf(in Bounds box)
    {
        if (!IsAmongShadows(box))
            return false;

        Vector3 fall = ToSun * ((box.Size.Y + LongestDrop) / MathF.Max(ToSun.Y, 0.1f));
        return Frustum.Touches(new Bounds(box.Center - fall / 2f, box.Extents + Vector3.Abs(fall) / 2f));
    }

    // The world is left-handed, as clip space is: this is all the mirroring that it needs, with clockwise fronts.
    private static Matrix4x4 Perspective(Vector2 halfSpan, float near, float far) => new()
    {
        M11 = 1f / halfSpan.X,
        M22 = 1f / halfSpan.Y,
        M33 = (far + near) / (far - near),
        M34 = 1f,
        M43 = -2f * far * near / (far - near),
    };

    // Moved in whole texels only, so that the edges of shadows hold still while the camera moves.
    private Matrix4x4 FromTheSun()
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Look(-ToSun).Inverted);
        Vector3 center = Vector3.Round(Vector3.Transform(ShadowCenter, turn) / ShadowTexel) * ShadowTexel;
        return turn * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(1f / ShadowRadius, 1f / ShadowRadius, 1f / ShadowsDepth);
    }
}
