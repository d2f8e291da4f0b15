// Every mesh and the ground; SurfaceFeatures lists the switches. Light and fog are worked out at the vertices, which suits
// flat-coloured models and leaves a software driver little to do for each pixel.

uniform vec4 uMaterial;
#define GLOSS uMaterial.x
#define GLOW uMaterial.y
#define IS_OPAQUE uMaterial.z
#define COVERS uMaterial.w // 0 for light that is added.

#if defined(TEXTURED) || defined(PAINTED)
#define MAPPED
#endif

between vec4 vColor; // In full sun, and premultiplied. When MAPPED it lacks the fog; when PAINTED it is the light alone.
#ifdef MAPPED
between vec2 vUv;
between vec3 vFog;
#endif
#ifdef PAINTED
between vec3 vGround;
#endif
#ifdef SHADOWED
between vec3 vSun; // What a shadow takes away.
between vec3 vShadowPoint;
#endif
#ifdef GLOSSY
between vec4 vNormal; // With the highlight's strength.
between vec3 vHalfway;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat3x4 aPlacement;
layout(location = 7) in vec4 aTint;
layout(location = 8) in vec4 aTilingAndOffset;

#ifdef GRASS
uniform sampler2D uGrassMask;

// Blades grow from y = 0 of their mesh. They sway by their height, and sink where the mask has cleared them.
vec3 worldPosition()
{
    vec3 tip = vec4(aPosition, 1.0) * aPlacement;
    vec3 root = vec4(aPosition.x, 0.0, aPosition.z, 1.0) * aPlacement;
    float height = tip.y - root.y;
    float gust = abs(fract(uTime * 0.4 + dot(root.xz, vec2(0.05, 0.08))) * 2.0 - 1.0);
    tip.xz += vec2(0.28, 0.14) * height * (smoothstep(0.0, 1.0, gust) - 0.4);

    float cleared = textureLod(uGrassMask, root.xz * uGrassMaskArea.x + uGrassMaskArea.yz, 0.0).g * uGrassMaskArea.w;
    return mix(tip, root - vec3(0.0, 0.25, 0.0), saturate(cleared * 1.6));
}

vec3 worldNormal() { return normalize(vec4(0.0, 1.0, 0.0, 0.0) * aPlacement); }
#elif defined(LINE)
// The normal runs along the line, and its length is how far the vertex steps aside.
vec3 worldPosition()
{
    vec3 point = vec4(aPosition, 1.0) * aPlacement;
    vec3 aside = cross(vec4(aNormal, 0.0) * aPlacement, uEye - point);
    return point + aside * (length(aNormal) / max(length(aside), 1e-9));
}

vec3 worldNormal() { return uToSun.xyz; }
#else
vec3 worldPosition() { return vec4(aPosition, 1.0) * aPlacement; }

// Dividing by the squared scales keeps it upright on a stretched mesh.
vec3 worldNormal()
{
    mat3 rows = mat3(aPlacement);
    return normalize((aNormal / (rows[0] * rows[0] + rows[1] * rows[1] + rows[2] * rows[2] + 1e-12)) * rows);
}
#endif

void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec3 toEye = uEye - world;
    float range = length(toEye);
    toEye /= range;

    vec4 color = aColor * aTint;
    float alpha = max(color.a, IS_OPAQUE);
    float facing = dot(normal, uToSun.xyz);
    vec3 shade = mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.5 + 0.5);
    vec3 sun = uSunlight.rgb * saturate(facing * 1.15);

#ifdef BACKDROP
    float fog = 0.0;
    shade = mix(shade + uSunlight.rgb * (facing * 0.5 + 0.5), vec3(1.0), 0.45);
    sun = vec3(0.0);
    gl_Position = uBackdropToClip * vec4(world, 1.0);
#else
    float depth = saturate((range - uFogStart) / (uFogEnd - uFogStart));
    float fog = depth * (1.5 - 0.5 * depth * depth) * 0.9;
    alpha *= saturate((1.0 - depth) * 5.0);
    gl_Position = uWorldToClip * vec4(world, 1.0);
#endif

#ifdef UNLIT
    shade = vec3(1.0);
    sun = vec3(0.0);
#endif
    shade = mix(shade, vec3(1.0), GLOW);
    sun *= 1.0 - GLOW;

    float clear = (1.0 - fog) * alpha;
    vec3 haze = uHorizon.rgb * (fog * alpha * COVERS);

#ifdef GLOSSY
    float grazing = 1.0 - saturate(dot(normal, toEye));

    // A warm fill from the camera keeps toys bright and round on their shaded side, which is the one the menu shows.
    float fill = (1.0 - grazing) * (1.0 - grazing);
    shade = mix(shade, vec3(1.05, 1.0, 0.94), fill * 0.9);
    sun *= 1.0 - fill * 0.9;
    haze += uHorizon.rgb * (GLOSS * clear * 0.3 * grazing * grazing * grazing);
    vNormal = vec4(normal, GLOSS * clear * saturate(facing * 4.0));
    vHalfway = normalize(toEye + uToSun.xyz);
#endif

#ifdef PAINTED
    vGround = color.rgb;
    color.rgb = vec3(1.0);
#endif

    vColor = vec4(color.rgb * (shade + sun) * clear, alpha * COVERS);
#ifdef MAPPED
    vUv = aUv * aTilingAndOffset.xy + aTilingAndOffset.zw;
    vFog = haze;
#else
    vColor.rgb += haze;
#endif

#ifdef SHADOWED
    // Looked up a little off the surface, more so where the sun grazes it, so that nothing shades itself.
    vec3 lifted = world + (normal * (2.2 - 1.4 * saturate(facing)) + uToSun.xyz * 0.6) * uShadowTexelMetres;
    vShadowPoint = (uWorldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
    vSun = color.rgb * sun * clear;
#endif
}
#else
uniform sampler2D uPicture;
uniform sampler2DShadow uShadowMap;
uniform vec4 uLayers[3];

#ifdef SHADOWED
// 1 in full shadow. It fades toward the edge of the map.
float shadow()
{
#ifdef SOFT
    vec3 reach = vec3(0.7, -0.7, 0.0) * uShadowTexel;
    float lit = 0.25 * (texture(uShadowMap, vShadowPoint + reach.xxz) + texture(uShadowMap, vShadowPoint + reach.xyz)
        + texture(uShadowMap, vShadowPoint + reach.yxz) + texture(uShadowMap, vShadowPoint + reach.yyz));
#else
    float lit = texture(uShadowMap, vShadowPoint);
#endif
    vec2 offCenter = abs(vShadowPoint.xy - 0.5);
    return (1.0 - lit) * saturate((0.5 - max(offCenter.x, offCenter.y)) * 12.0);
}
#endif

void main()
{
    oColor = vColor;
    float shaded = 0.0;
#ifdef SHADOWED
    shaded = shadow();
    oColor.rgb -= vSun * shaded;
#endif

#ifdef PAINTED
    vec4 weights = texture(uPicture, vUv);
    vec3 paint = uLayers[0].rgb * weights.g + uLayers[1].rgb * weights.b + uLayers[2].rgb * weights.a;
    float painted = 1.0 - weights.r;

    // The soft brush is given an edge, which a ground of flat colours needs.
    float cover = smoothstep(0.2, 0.4, painted) * (0.7 + 0.3 * painted);
    oColor.rgb = oColor.rgb * mix(vGround, paint / max(painted, 0.001), cover) + vFog;
#endif

#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
    oColor = vec4(oColor.rgb * texel.rgb + vFog, oColor.a) * max(texel.a, IS_OPAQUE);
#endif

#ifdef GLOSSY
    float glint = saturate(dot(normalize(vNormal.xyz), vHalfway));
    glint /= 28.0 - 27.0 * glint;
    oColor.rgb += vec3(1.0, 0.96, 0.85) * (glint * glint * 0.8 * vNormal.w * (1.0 - shaded));
#endif
}
#endif
