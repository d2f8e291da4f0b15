// Tinted quads in screen pixels.

between vec2 vUv;
between vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
uniform vec4 uScreen;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPosition / uScreen.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform vec4 uPremultiplied;

void main()
{
    vec4 texel = texture(uPicture, vUv);
    oColor = vColor * vec4(texel.rgb * max(texel.a, uPremultiplied.x), texel.a);
}
#endif
