// Widgets, in pixels.
VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX

uniform vec2 ViewportSize;

void main() {
    uv = Uv;
    color = Color;
    gl_Position = vec4(Position.xy / ViewportSize * 2.0 - 1.0, 0.0, 1.0);
}

#else

void main() {
#ifdef TEXTURED
    Pixel = color * texture(MainTexture, uv);
#else
    Pixel = color;
#endif
}

#endif
