// The gradient behind everything.

between vec3 vDirection;

#ifdef VERTEX
uniform vec4 uRight, uUp, uForward;

void main()
{
    vec2 corner = screenCorner();
    vDirection = (uForward + uRight * corner.x + uUp * corner.y).xyz;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
void main() { oColor = vec4(skyColor(normalize(vDirection).y), 1.0); }
#endif
