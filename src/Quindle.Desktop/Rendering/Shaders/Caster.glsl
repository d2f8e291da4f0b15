// Depth alone, from the sun.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 4) in mat3x4 aPlacement;

void main() { gl_Position = uWorldToShadow * vec4(vec4(aPosition, 1.0) * aPlacement, 1.0); }
#else
void main() {}
#endif
