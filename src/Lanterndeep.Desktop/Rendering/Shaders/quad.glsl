// Halos, particles, shadows and ground lines: soft shapes from one sheet, with premultiplied colours.

VARYING vec2 vUv;
VARYING vec4 vColour;

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;

void main()
{
    gl_Position = project(aPosition);
    vUv = aUv;
    vColour = aColour * exp(-0.7 * uFog.w * distance(uEye, aPosition));
}

#else

uniform sampler2D uShapes;

void main()
{
    oColour = vColour * texture(uShapes, vUv);
}

#endif
