// Depth as the sun sees it.
#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform vec4 uViewProjection[4];
#ifdef SKINNED
layout(location = 4) in vec4 traits;
uniform vec4 uPose[72];
#define ROW int(traits.z) * 3
#else
uniform vec4 uPose[3];
#define ROW 0
#endif

void main()
{
    vec3 world = vec4(position, 1.0) * mat3x4(uPose[ROW], uPose[ROW + 1], uPose[ROW + 2]);
    gl_Position = mat4(uViewProjection[0], uViewProjection[1], uViewProjection[2], uViewProjection[3]) * vec4(world, 1.0);
}
#else
void main() { }
#endif
