// Comes before every shader. All uniforms are vec4s, so that one call sets any of them.
uniform vec4 uHaze, uZenith;
uniform vec4 uSun; // the way to it, and its strength

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in vec4 traits; // surface, swatch, bone
uniform vec4 uViewProjection[4];

vec4 transform(vec4 rows[4], vec3 point) { return mat4(rows[0], rows[1], rows[2], rows[3]) * vec4(point, 1.0); }

#ifdef SKINNED
uniform vec4 uPose[3 * 24];
mat3x4 pose()
{
    int row = int(traits.z) * 3;
    return mat3x4(uPose[row], uPose[row + 1], uPose[row + 2]);
}
#else
uniform vec4 uPose[3];
mat3x4 pose() { return mat3x4(uPose[0], uPose[1], uPose[2]); }
#endif

// Greener half-way up than a straight blend would be, and paler round the sun.
vec3 skyTowards(vec3 direction)
{
    float high = max(direction.y, 0.0), low = 1.0 - high;
    float sunward = max(dot(direction, uSun.xyz), 0.0);
    sunward *= sunward * sunward;
    vec3 tinge = vec3(0.0, 0.48, 0.67) * high * low * low + vec3(0.35, 0.27, 0.14) * sunward * sunward * sunward * min(high * 3.0, 1.0);
    return mix(uZenith.rgb, uHaze.rgb, low * low * low * low * low) + tinge * uSun.w * uSun.w;
}
#endif
