// The glasses: the picture is multiplied by twice this colour.

#ifdef VERTEX

void main()
{
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else

void main()
{
    vec2 fromCentre = gl_FragCoord.xy * uPixelSize - 1.0;
    float lenses = smoothstep(1.02, 0.72, length(vec2(abs(fromCentre.x) - 0.3, fromCentre.y) * vec2(1.25, 0.86)));
    float lines = 0.92 + 0.08 * sin(fromCentre.y * 520.0 + uTime * 9.0);
    float snow = 0.9 + 0.2 * fract(sin(dot(gl_FragCoord.xy, vec2(12.9898, 78.233)) + fract(uTime) * 61.0) * 43758.5453);
    oColour = vec4(vec3(0.24, 0.68, 0.34) * (0.12 + 0.88 * lenses) * lines * snow, 1.0);
}

#endif
