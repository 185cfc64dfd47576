// Meshes. Variants: GLOSSY or WATER (matte otherwise), PICTURE, LAMPS when a per-pixel light reaches the mesh, SHADOWS in a close-up.
// Whatever can be is worked out per vertex, since a software renderer pays dearly for every pixel.

#if defined(GLOSSY) || defined(WATER)
#define REFLECTS
#endif

VARYING vec4 vAlbedo;
VARYING vec4 vLight;        // steady light; in w, how much the face glows
VARYING vec4 vGrain;        // texture coordinates; in zw, the way to the light along them
VARYING float vClearness;   // how much is seen through the fog
#ifdef PICTURE
VARYING vec2 vPicture;
#endif
#if defined(LAMPS) || defined(REFLECTS)
VARYING vec3 vPosition;
VARYING vec3 vNormal;
#endif
#ifdef REFLECTS
VARYING vec3 vTangent;
VARYING vec3 vBitangent;
VARYING vec3 vToLight;
#endif

#ifdef SHADOWS
VARYING vec3 vOnShadowMap;
uniform vec3 uShadow;       // a texel in metres and on the map; darkness
#endif

uniform vec4 uBaseColour;
uniform vec4 uFinish;       // tiles per metre, relief, gloss, metalness

#ifdef VERTEX

layout(location = 0) in vec4 aPosition;     // glow in w
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aTangent;      // handedness in w
layout(location = 3) in vec4 aUv;           // grain in metres, picture
layout(location = 4) in vec4 aAlbedo;
layout(location = 5) in vec3 aLight;
layout(location = 6) in vec3 aToLight;

uniform mat4 uModel;
uniform mat4 uNormalModel;
uniform mat4 uToShadowMap;
uniform vec4 uAmbient[7];   // the cube's +x -x +y -y +z -z, and the way to its light; all zero for a baked mesh
uniform vec4 uLook;         // grain scroll, added glow, light added by night vision

void main()
{
    vec3 position = (uModel * vec4(aPosition.xyz, 1.0)).xyz;
    vec3 normal = normalize(mat3(uNormalModel) * aNormal);
    vec3 tangent = normalize(mat3(uModel) * aTangent.xyz);
    vec3 bitangent = cross(normal, tangent) * aTangent.w;
    float range = distance(uEye, position);
    vec3 toEye = (uEye - position) / range;
    float facing = abs(dot(normal, toEye));

    vec3 ahead = max(normal, 0.0), behind = min(normal, 0.0);
    ahead *= ahead;
    behind *= behind;
    vec3 light = aLight
        + ahead.x * uAmbient[0].rgb + ahead.y * uAmbient[2].rgb + ahead.z * uAmbient[4].rgb
        + behind.x * uAmbient[1].rgb + behind.y * uAmbient[3].rgb + behind.z * uAmbient[5].rgb;

    // Warm light comes from flames, so it wavers, and not everywhere in step.
    float phase = uTime + dot(position, vec3(0.05, 0.0, 0.07));
    light *= 1.0 + 0.05 * clamp(light.r - light.b, 0.0, 1.0) * (sin(phase * 7.3) * sin(phase * 2.9) + 0.4 * sin(phase * 17.0));
    light += uLook.w * (0.35 + 0.65 * facing);

    vec3 toLight = normalize(mat3(uModel) * aToLight + uAmbient[6].xyz + 0.2 * toEye + vec3(0.0, 0.25, 0.0));
    float depth = range * uFog.w;

    gl_Position = project(position);
    vAlbedo = aAlbedo * uBaseColour;
    vLight = vec4(light, (aPosition.w + uLook.z) * (0.7 + 0.4 * facing));
    vGrain = vec4(aUv.xy * uFinish.x + uLook.xy, vec2(dot(toLight, tangent), dot(toLight, bitangent)) * 1.7 * uFinish.y);
    vClearness = exp(-depth);
#ifdef SHADOWS
    vOnShadowMap = (uToShadowMap * vec4(position + normal * 3.0 * uShadow.x, 1.0)).xyz;
#endif
#ifdef PICTURE
    vPicture = vec2(aUv.z, 1.0 - aUv.w);
#endif
#if defined(LAMPS) || defined(REFLECTS)
    vPosition = position;
    vNormal = normal;
#endif
#ifdef REFLECTS
    vTangent = tangent;
    vBitangent = bitangent;
    vToLight = toLight;
#endif
}

#else

uniform sampler2D uGrain;
uniform vec3 uStain;
uniform vec3 uEmission;

#ifdef PICTURE
uniform sampler2D uPicture;
uniform vec3 uPictureLook;  // the step to an engraving's lip; in z, 0 for a decal
#endif

#ifdef SHADOWS
uniform sampler2DShadow uShadowMap;

float unshaded()
{
    float lit = (texture(uShadowMap, vOnShadowMap + vec3(0.0, 1.0, 0.0) * uShadow.y)
        + texture(uShadowMap, vOnShadowMap + vec3(0.87, -0.5, 0.0) * uShadow.y)
        + texture(uShadowMap, vOnShadowMap + vec3(-0.87, -0.5, 0.0) * uShadow.y)) / 3.0;
    return 1.0 - uShadow.z * (1.0 - lit) * clamp(8.0 - 8.0 * vOnShadowMap.z, 0.0, 1.0);
}
#endif

#ifdef LAMPS
uniform int uLampCount;
uniform vec4 uLamps[12];    // per lamp: position, 1 / range squared; colour; beam, as a plane that gives 0 to 1 across its edge
#endif

#ifdef WATER
uniform int uHaloCount;
uniform vec4 uHalos[12];    // laid out as the lamps are

// Lamps and crystals, drawn out by the ripples into upright streaks.
vec3 mirroredHalos(vec3 mirrored)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uHaloCount; i++)
    {
        vec3 toHalo = uHalos[3 * i].xyz - vPosition;
        vec3 miss = (normalize(toHalo) - mirrored) * vec3(11.0, 3.5, 11.0);
        sum += uHalos[3 * i + 1].rgb * max(1.0 - dot(toHalo, toHalo) * uHalos[3 * i].w, 0.0) / (1.0 + 2.0 * dot(miss, miss));
    }
    return sum;
}
#endif

#ifdef REFLECTS
uniform vec3 uRight, uUp, uForward;

// What polished things mirror: a broad warm key above the left shoulder, two streaks and a cold rim, over a dark floor.
// It turns with the camera, so that a plate seen square on always has light sliding across it.
vec3 sheen(vec3 mirrored)
{
    vec3 r = vec3(dot(mirrored, uRight), dot(mirrored, uUp), -dot(mirrored, uForward));
    float key = max(dot(r, vec3(-0.48, 0.6, 0.64)), 0.0);
    key *= key;
    key *= key;
    float across = 0.8 * r.x - 0.6 * r.y;
    float streaks = smoothstep(0.2, 0.0, abs(across + 0.13)) + 0.5 * smoothstep(0.07, 0.0, abs(across - 0.19));
    float rim = smoothstep(0.55, 0.95, dot(r, vec3(0.92, 0.1, -0.38)));
    float above = smoothstep(-0.55, 0.35, r.y);
    return vec3(0.14 + 0.3 * above + 0.42 * streaks * max(r.z, 0.0)) + key * (0.6 + key * key) * vec3(1.0, 0.95, 0.85) + rim * vec3(0.25, 0.45, 0.8);
}

float glint(vec3 mirrored, vec3 toLight)
{
    float tight = max(6.0 * dot(mirrored, toLight) - 5.0, 0.0);
    tight *= tight;
    return tight * tight;
}
#endif

void main()
{
#ifdef WATER
    vec4 grain = 0.5 * (texture(uGrain, vGrain.xy + uTime * vec2(0.021, 0.013))
        + texture(uGrain, vGrain.xy * 0.63 + uTime * vec2(-0.016, 0.007)));
#else
    vec4 grain = texture(uGrain, vGrain.xy);
#endif
    vec2 slope = grain.gb - 0.5;
    float shade = 2.0 * grain.r;
    vec3 albedo = vAlbedo.rgb * mix(vec3(1.0), uStain, grain.a);
    float alpha = vAlbedo.a;
    float bare = 1.0;

#ifdef PICTURE
    vec4 picture = texture(uPicture, vPicture);
    bare -= picture.a;
    albedo = albedo * bare * uPictureLook.z + picture.rgb * uBaseColour.rgb / mix(max(picture.a, 0.004), 1.0, uPictureLook.z);
    alpha *= max(picture.a, uPictureLook.z);
    shade = mix(shade, 1.0, 0.5 * picture.a) * (1.0 + 0.6 * (texture(uPicture, vPicture - uPictureLook.xy).a - picture.a));
#endif

    albedo *= shade;
    vec3 light = vLight.rgb;
    float relief = max(1.0 + dot(slope, vGrain.zw), 0.3);

#ifdef REFLECTS
    vec3 normal = normalize(vNormal + (slope.x * vTangent + slope.y * vBitangent) * 2.0 * uFinish.y);
    vec3 toEye = normalize(uEye - vPosition);
    vec3 mirrored = reflect(-toEye, normal);
    vec3 glints = light * glint(mirrored, normalize(vToLight));
#elif defined(LAMPS)
    vec3 normal = vNormal;
#endif

#ifdef LAMPS
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLamps[3 * i].xyz - vPosition;
        float rangeSquared = dot(toLamp, toLamp);
        float spent = rangeSquared * uLamps[3 * i].w;
        toLamp *= inversesqrt(rangeSquared);
        float reach = max(1.0 - spent, 0.0);
        float beam = clamp(dot(vec4(toLamp, 1.0), uLamps[3 * i + 2]), 0.0, 1.0);
        vec3 arriving = uLamps[3 * i + 1].rgb * (reach * reach * beam * beam / (1.0 + 3.0 * spent));
        light += arriving * max(0.8 * dot(normal, toLamp) + 0.2, 0.0);
#ifdef REFLECTS
        glints += 0.6 * arriving * glint(mirrored, toLamp);
#endif
    }
#endif

#ifdef SHADOWS
    float open = unshaded();
    light *= open;
#ifdef REFLECTS
    glints *= open * open;
#endif
#endif

#ifdef REFLECTS
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    grazing *= grazing;
    grazing *= grazing;
#endif

#if defined(WATER)
    glints = 0.4 * glints * glints + 1.5 * mirroredHalos(mirrored);
    vec3 mirror = (light * 0.3 + uFog.rgb) * (0.2 + sheen(mirrored)) * (0.1 + grazing) + glints;
    vec3 colour = albedo * (light * relief + vLight.w) * (0.85 - 0.5 * grazing) + mirror;
    alpha *= min(0.66 + 0.5 * grazing + 0.5 * glints.g, 1.0);
#elif defined(GLOSSY)
    float gloss = uFinish.z * (1.0 - 0.6 * grain.a) * (0.25 + 0.75 * bare);
    vec3 around = sheen(mirrored);
    vec3 tint = mix(vec3(0.4 + grazing), albedo * (0.8 + 0.2 * albedo) + 0.06 + 0.1 * around.g, uFinish.w);
    vec3 colour = albedo * (light * (1.0 - 0.6 * gloss * uFinish.w) + vLight.w * (0.72 + 0.45 * around.g + 0.6 * grazing))
        + gloss * (tint * around * (light + 0.4 * vLight.w) + (tint + 0.15) * 0.55 * glints);
#else
    vec3 colour = albedo * (light * relief + vLight.w);
#endif

    oColour = vec4(develop(mix(uFog.rgb, colour + uEmission * shade, vClearness)), alpha);
}

#endif
