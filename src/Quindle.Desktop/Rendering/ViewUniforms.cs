/*
 * Gathers one frame's camera matrices, light, sky colours and fog into a single value for the
 * shaders, with lone numbers riding in the last component of a vector, as the time does beside the
 * eye.
 */
namespace Quindle.Desktop.Rendering;

/// <summary>The View block of Common.glsl, field for field.</summary>
internal readonly record struct ViewUniforms(
    Matrix4x4 WorldToClip,
    Matrix4x4 BackdropToClip,
    Matrix4x4 WorldToShadow,
    Vector4 EyeAndTime,
    Vector4 ToSun,
    Vector4 Sunlight,
    Vector4 SkyLight,
    Vector4 GroundLight,
    Vector4 SkyTop,
    Vector4 SkyMiddle,
    Vector4 Horizon,
    Vector4 FogAndShadowTexel,
    Vector4 GrassMaskArea)
{
    /// <summary>
    /// Fog starts at 90% of the range at the latest: with a range of 200 m, a FogStart of 190
    /// becomes 180.
    /// </summary>
    public ViewUniforms(in View view, Sky sky, float time, int shadowMapSize, Vector4 grassMaskArea)
        : this(
            view.WorldToClip,
            view.BackdropToClip,
            view.WorldToShadow,
            new Vector4(view.Eye, time),
            sky.ToSun.Normalized.AsVector4(),
            sky.Sunlight.ToVector4(),
            sky.SkyLight.ToVector4(),
            sky.GroundLight.ToVector4(),
            sky.Top.ToVector4(),
            sky.Middle.ToVector4(),
            sky.Horizon.ToVector4(),
            new Vector4(MathF.Min(sky.FogStart, view.Range * 0.9f), view.Range, view.ShadowTexel, 1f / shadowMapSize),
            grassMaskArea)
    {
    }
}
