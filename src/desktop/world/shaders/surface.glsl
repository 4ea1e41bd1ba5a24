// Lit surfaces. Faces are flat, so the light is worked out for each vertex, once in the sun and once in the shade;
// a pixel only chooses between the two. Variants: PLAIN, FACADE or WATER; SKINNED; SHADOWED.
#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

uniform vec4 uEye, uHazeRange, uTime, uBlur;
VARYING vec3 vColour;
VARYING float vOpacity;
VARYING vec3 vHaze;
flat VARYING vec3 vLit;
flat VARYING vec3 vShaded;
#ifdef SHADOWED
VARYING vec4 vInCascades; // the near one and the far one, each from -1 to 1
VARYING float vSunDepth;
#endif
#ifndef PLAIN
VARYING vec2 vUv;
#endif
#ifdef FACADE
flat VARYING vec4 vPane; // half its width and height, the height of its middle and its frame's width, all in cells
flat VARYING vec4 vStyle; // how pale the frame is, how much of the wall's colour the glass takes, the share of lit panes, a seed
#endif

#ifdef VERTEX
// The values of Surface.
const float GLOSSY = 1.0, GLOWING = 2.0, CURTAIN_WALL = 4.0, SHOP_FRONT = 5.0;

layout(location = 1) in vec2 uv;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 colour;
uniform vec4 uToSun[4], uNearBox, uFarBox, uPalette[7];

void main()
{
    mat3x4 toWorld = pose();
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    gl_Position = transform(uViewProjection, world);

    // The thickest haze has the colour of the sky behind it, so a far tower fades away instead of being cut off.
    vec3 sight = normalize(world - uEye.xyz);
    float haze = clamp(gl_Position.w * uHazeRange.x + uHazeRange.y, 0.0, 1.0);
    vHaze = mix(uHaze.rgb, skyTowards(sight), haze * haze);

    vec4 albedo = colour * uPalette[int(traits.y)];
    float sunward = dot(facing, uSun.xyz);

    // Walls in the shade are told apart by a little light thrown back from the sunny side; overcast light is greyer.
    vec3 ambient = mix(vec3(0.40, 0.34, 0.31), vec3(0.38, 0.46, 0.64), facing.y * 0.5 + 0.5) * (1.0 + 0.14 * facing.z);
    ambient = mix(uHaze.rgb * (0.66 + 0.22 * facing.y), ambient, uSun.w);
    vColour = albedo.rgb;
    vOpacity = albedo.a;
    vShaded = sqrt(ambient);
    vLit = sqrt(ambient + vec3(1.08, 0.85, 0.53) * uSun.w * max(sunward, 0.0));

#ifdef PLAIN
    vec3 mirrored = reflect(sight, facing);
    float glancing = 1.0 - abs(dot(sight, facing));
    float glint = max(dot(mirrored, uSun.xyz), 0.0);
    glint *= glint * glint;
    float gloss = float(traits.x == GLOSSY);
    vec3 sky = mix(uHaze.rgb, uZenith.rgb, max(mirrored.y, 0.0));
    vColour = mix(vColour, sky, gloss * (0.03 + 0.2 * glancing * glancing * glancing)) + gloss * glint * glint * 0.16 * uSun.w;
    if (traits.x == GLOWING) vLit = vShaded = vec3(1.0);
#endif
#ifdef FACADE
    vUv = uv;
    float seed = floor(dot(world, facing) * 0.5 + 0.37);
    bool tower = traits.x == CURTAIN_WALL, shop = traits.x == SHOP_FRONT;
    vPane = tower ? vec4(0.44, 0.36, 0.56, 0.0) : shop ? vec4(0.41, 0.33, 0.45, 0.02) : vec4(0.2, 0.26, 0.52, 0.035);
    vStyle = vec4(tower ? vec3(0.0, 0.42, 0.04) : shop ? vec3(0.3, 0.05, 0.2) : vec3(0.75, 0.0, 0.07), seed);
#endif
#ifdef WATER
    vUv = world.xz;
#endif
#ifdef SHADOWED
    // Looked up a little off the face, or a thin sheet would be shaded by its own underside.
    vec3 fromSun = transform(uToSun, world + facing * 0.075).xyz;
    vInCascades = vec4((fromSun.xy - uNearBox.xy) * uNearBox.z, (fromSun.xy - uFarBox.xy) * uFarBox.z);
    vSunDepth = fromSun.z;
#endif
}
#else
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

// The far cascade fills the left two thirds of the texture; the near one, half as wide, lies to its right.
float sunshine()
{
    vec2 near = vInCascades.xy, far = vInCascades.zw;
    bool isNear = max(abs(near.x), abs(near.y)) < 0.99;
    vec2 place = isNear ? (near + vec2(5.0, 1.0)) * vec2(1.0 / 6.0, 0.25) : (far + 1.0) * vec2(1.0 / 3.0, 0.5);
    float beyond = clamp(max(abs(far.x), abs(far.y)) * 8.0 - 6.9, 0.0, 1.0);
    return max(textureLod(shadowMap, vec3(place, vSunDepth), 0.0), beyond);
}
#else
float sunshine() { return 1.0; }
#endif

#ifdef FACADE
// How much of the pixel lies within a rectangle about the origin.
float cover(vec2 offset, vec2 halfSize, vec2 perPixel)
{
    vec2 inside = clamp((halfSize - offset) * perPixel + 0.5, 0.0, 1.0);
    return inside.x * inside.y;
}

vec3 shade(vec3 light, float depth)
{
    vec2 footprint = fwidth(vUv) * uBlur.x;
    vec2 perPixel = 1.0 / max(footprint, max(footprint.yx * uBlur.y, 1e-5));
    vec2 cell = floor(vUv);
    vec2 local = vUv - cell - vec2(0.5, vPane.z);
    vec2 offset = abs(local);
    float frame = cover(offset, vPane.xy + vPane.w, perPixel);
    float pane = cover(offset, vPane.xy, perPixel);
    float mullion = clamp((0.008 - offset.x) * perPixel.x + 0.5, 0.0, 1.0) * min(perPixel.x * 0.016, 1.0);

    vec2 hash = fract((cell + vStyle.w) * vec2(0.3183, 0.5772) + cell.yx * 0.137);
    float chance = fract((hash.x + 0.3) * (hash.y + 0.7) * 71.3);
    vec3 glass = mix(vec3(0.17, 0.26, 0.38), vec3(0.36, 0.5, 0.64), 0.3 + local.y * 0.7 + chance * 0.3);
    glass = mix(glass, vColour * vec3(0.6, 0.8, 0.95), vStyle.y) * (light * 0.5 + 0.5);
    glass = chance < vStyle.z ? vec3(0.96, 0.81, 0.5) : glass;

    // The head of the opening shades the top of the pane.
    glass *= 1.0 - 0.3 * max(mullion, clamp((local.y - vPane.y * 0.84) * perPixel.y, 0.0, 1.0));
    return mix(mix(vColour, vec3(0.96, 0.93, 0.87), frame * vStyle.x) * light, glass, pane);
}
#elif defined(WATER)
// A cheap stand-in for a sine, from 0 to 1.
vec3 wave(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

vec3 shade(vec3 light, float depth)
{
    vec3 swell = wave(vUv.x * vec3(0.031, -0.043, 0.11) + vUv.y * vec3(0.052, 0.029, 0.02) + uTime.x * vec3(0.05, 0.07, 0.11));
    vec3 drift = swell.yzx * 0.8 + uTime.x * vec3(0.17, -0.13, 0.21);
    vec3 ripple = wave(vUv.x * vec3(0.09, -0.17, 0.05) + vUv.y * vec3(0.26, 0.21, -0.37) + drift);
    float nearness = 60.0 / (60.0 + depth);
    float height = (dot(ripple, vec3(0.333)) - 0.5) * nearness + (swell.x + swell.y - 1.0) * 0.08;
    vec3 water = vColour * light * (1.0 + height * 0.36) + clamp(height * 9.0 - 2.4, 0.0, 0.4);

    // The flatter the look across the water, the more sky it mirrors.
    float glancing = depth / (depth + 9.0 * abs(uEye.y) + 20.0);
    return mix(water, mix(uZenith.rgb, uHaze.rgb, 0.6), glancing * glancing * 0.55);
}
#else
vec3 shade(vec3 light, float depth) { return vColour * light; }
#endif

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    float haze = clamp(depth * uHazeRange.x + uHazeRange.y, 0.0, 1.0);
    vec3 colour = shade(mix(vShaded, vLit, sunshine()), depth);
    pixel = vec4(mix(colour, vHaze, haze * (0.55 + haze * (1.3 - 0.85 * haze))), vOpacity);
}
#endif
