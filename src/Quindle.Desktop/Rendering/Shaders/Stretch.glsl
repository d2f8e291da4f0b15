// Stretches the scene over the window.

between vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D uPicture;

void main() { oColor = texture(uPicture, vUv); }
#endif
