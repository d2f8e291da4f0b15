// Stretches the scene over the window. SMOOTH stands in for multisampling: it blurs along edges but not across them.

between vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform vec4 uTexel;

void main()
{
    oColor = texture(uPicture, vUv);
#ifdef SMOOTH
    float brightness = dot(oColor.rgb, vec3(0.35, 0.45, 0.2));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    along *= uTexel.xy * (0.75 / (length(along) + 0.01));
    oColor = (texture(uPicture, vUv + along) + texture(uPicture, vUv - along)) * 0.5;
#endif
}
#endif
