// The least that a frame can do: a texture on triangles that are already in clip space.
VARYING vec2 uv;

#ifdef VERTEX

void main() {
    uv = Uv;
    gl_Position = vec4(Position.xy, 0.5, 1.0);
}

#else

void main() {
    Pixel = texture(MainTexture, uv);
}

#endif
