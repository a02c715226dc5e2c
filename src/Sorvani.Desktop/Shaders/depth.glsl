// Only the depth of meshes that a later camera paints over: its vertices are placed exactly as the lit, unlit and terrain shaders place them.
#ifdef VERTEX

void main() {
    vec3 point = (Model * vec4(Position, 1.0)).xyz;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

void main() {
    Pixel = vec4(0.0);
}

#endif
