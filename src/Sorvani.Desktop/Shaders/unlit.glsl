VARYING vec3 point;
VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX

void main() {
    point = (Model * vec4(Position, 1.0)).xyz;
    uv = Tiling.xy + Uv * Tiling.zw;
    color = Color * Tint;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

void main() {
    vec4 surface = color;
#ifdef TEXTURED
    surface *= texture(MainTexture, uv);
#endif
    Pixel = vec4(fogged(surface.rgb, point), surface.a);
}

#endif
