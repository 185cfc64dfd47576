// Shared by every shader. Colours are as they look on screen, and light multiplies them.

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec4 uFog;      // colour, density per metre
uniform float uTime;

#ifdef VERTEX

// The camera's matrix gives depth from 0 to 1; OpenGL wants it from -1.
vec4 project(vec3 position)
{
    vec4 clip = uViewProjection * vec4(position, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}

// One triangle that covers the screen.
vec2 screenCorner()
{
    return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
}

#else

uniform vec2 uPixelSize;    // in a screen that runs from -1 to 1
out vec4 oColour;

// Darkens the corners, then rolls bright light off towards white as film does, so that no channel clips.
vec3 develop(vec3 colour)
{
    const float Knee = 0.62, Shoulder = 0.5, Vignette = 0.13;
    vec2 fromCentre = gl_FragCoord.xy * uPixelSize - 1.0;
    colour *= 1.05 - Vignette * dot(fromCentre, fromCentre);
    colour += 0.1 * max(colour.r + colour.g + colour.b - 2.0, 0.0);
    vec3 over = max(colour - Knee, 0.0);
    return colour - over * over / (over + Shoulder);
}

#endif
