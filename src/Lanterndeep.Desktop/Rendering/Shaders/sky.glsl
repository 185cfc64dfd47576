// The sky, drawn at the far plane wherever nothing else was.

VARYING vec3 vDirection;

#ifdef VERTEX

uniform vec3 uRight, uUp, uForward;
uniform vec2 uSpread;

void main()
{
    vec2 corner = screenCorner();
    gl_Position = vec4(corner, 1.0, 1.0);
    vDirection = uForward + uRight * corner.x * uSpread.x + uUp * corner.y * uSpread.y;
}

#else

uniform sampler2D uGrain;
uniform vec3 uZenith, uHorizon, uAfterglow, uTowardsSun;

float hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
}

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) * (1.0 - height) * (1.0 - height);
    float sunward = 0.5 + 0.5 * dot(direction, uTowardsSun);
    sunward *= sunward;
    vec3 colour = mix(uZenith, uHorizon, low) + uAfterglow * sunward * low * (0.2 + 0.75 * low * sunward);

    vec2 dome = direction.xz / (1.0 + height) * 70.0;
    float star = hash(floor(dome));
    colour += smoothstep(0.13, 0.0, length(fract(dome) - 0.2 - 0.6 * fract(star * vec2(37.0, 91.0)))) * max(star * 14.0 - 13.0, 0.0) * (1.0 - low);

    float cloud = texture(uGrain, direction.xz / (height + 0.16) * vec2(0.06, 0.15) + uTime * 0.0015).a;
    colour = mix(colour, uHorizon * 0.6 + uAfterglow * (0.1 + 0.6 * sunward) * sqrt(low), 0.8 * cloud * smoothstep(0.0, 0.12, height));
    colour = mix(colour, uFog.rgb, smoothstep(0.02, -0.06, direction.y));
    oColour = vec4(develop(colour) + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}

#endif
