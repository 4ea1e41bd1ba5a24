// Unlit quads and discs, with premultiplied alpha so that glows and smoke share one draw.
#ifdef VERTEX
layout(location = 1) in vec3 shape;
layout(location = 3) in vec4 colour;
out vec2 vDisc;
flat out float vGlows;
out vec4 vColour;

void main()
{
    vDisc = shape.xy;
    vGlows = shape.z;
    vColour = vec4(colour.rgb, 1.0 - shape.z * 0.6) * colour.a;
    gl_Position = transform(uViewProjection, position);
}
#else
in vec2 vDisc;
flat in float vGlows;
in vec4 vColour;
out vec4 pixel;

void main()
{
    float inside = max(1.0 - dot(vDisc, vDisc), 0.0);
    pixel = vColour * mix(min(inside * 1.8, 1.0), inside * inside, vGlows);
}
#endif
