// The dome and its clouds. A vertex's red channel says how much cloud there is.
#ifdef VERTEX
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 colour;
out vec3 vColour;

void main()
{
    vec3 cloud = mix(vec3(0.86, 0.89, 0.95), vec3(1.0, 0.99, 0.97), clamp(dot(normal, uSun.xyz) * 0.6 + normal.y * 0.4 + 0.6, 0.0, 1.0));
    vColour = mix(skyTowards(normalize(position)), cloud, colour.r * smoothstep(0.5, 1.0, uSun.w));

    // Squeezed into the very back of the depth range, where the haze has already hidden everything else.
    vec4 clip = transform(uViewProjection, position);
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
