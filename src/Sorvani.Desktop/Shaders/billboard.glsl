// Quads that face the camera. Extra is the corner's offset from the centre, in metres; for STREAKS, Normal is the streak.
VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX

void main() {
    vec3 center = (Model * vec4(Position, 1.0)).xyz;
    vec2 offset = Extra * length(Model[0].xyz);
    uv = Tiling.xy + Uv * Tiling.zw;
    color = Color * Tint;
#ifdef DAYLIT
    color.rgb *= min(Ambient + SunColor * 0.75, vec3(1.0));
#endif
    color.rgb = fogged(color.rgb, center);

    // A quad that would fill the screen fades away instead.
    color.a *= saturate(length(center) / length(offset) - 0.7);
#ifdef STREAKS
    vec3 corner = normalize(cross(Normal, center)) * offset.x + Normal * (0.5 * sign(offset.y));
#else
    vec3 corner = CameraRight * offset.x + CameraUp * offset.y;
#endif
    vec3 point = center + corner * step(0.004, color.a);
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

void main() {
    Pixel = color * texture(MainTexture, uv);
}

#endif
