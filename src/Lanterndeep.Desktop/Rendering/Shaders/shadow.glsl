// Depth alone, as the close-up's key light sees it.

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
uniform mat4 uToMap;

void main()
{
    gl_Position = 2.0 * (uToMap * vec4(aPosition, 1.0)) - 1.0;
}

#else

void main()
{
}

#endif
