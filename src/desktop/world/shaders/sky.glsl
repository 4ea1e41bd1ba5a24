// The dome and its clouds. A vertex's red channel says how much cloud there is.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 colour;
uniform vec4 uViewProjection[4], uHaze, uZenith, uSun;
out vec3 vColour;

void main()
{
    vec3 direction = normalize(position);
    float low = 1.0 - max(direction.y, 0.0);
    vec3 sky = mix(uZenith.rgb, uHaze.rgb, pow(low, 5.0));

    // Greener half-way up than a straight blend would be, and paler round the sun.
    sky += uSun.w * vec3(0.0, 0.3, 0.42) * (1.0 - low) * low * low * 1.6;
    sky += uSun.w * vec3(0.5, 0.38, 0.2) * pow(max(dot(direction, uSun.xyz), 0.0), 8.0) * min(direction.y * 3.0, 1.0) * 0.7;

    vec3 cloud = mix(vec3(0.86, 0.89, 0.95), vec3(1.0, 0.99, 0.97), clamp(dot(normal, uSun.xyz) * 0.6 + normal.y * 0.4 + 0.6, 0.0, 1.0));
    vColour = mix(sky, cloud, colour.r * uSun.w * uSun.w);

    // Squeezed into the very back of the depth range, where the haze has already hidden everything else.
    vec4 clip = mat4(uViewProjection[0], uViewProjection[1], uViewProjection[2], uViewProjection[3]) * vec4(position, 1.0);
    gl_Position = vec4(clip.xy, clip.w * (1.0 - 2e-6 - colour.r * (100.0 - length(position)) * 2e-6), clip.w);
}
#else
in vec3 vColour;
out vec4 pixel;

void main()
{
    pixel = vec4(vColour, 1.0);
}
#endif
