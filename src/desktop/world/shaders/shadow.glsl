// Depth as the sun sees it.
#ifdef VERTEX
void main() { gl_Position = transform(uViewProjection, vec4(position, 1.0) * pose()); }
#else
void main() { }
#endif
