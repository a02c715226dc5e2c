// Rings, gates and other marks to fly at. They glow whatever the light, swell with distance so as never to be thinner than a
// couple of pixels, and show through fog long before the ground does. A blended mark fades by its colour's alpha.
VARYING vec3 point;
VARYING vec3 normal;
VARYING vec4 color;

#ifdef VERTEX

void main() {
    normal = normalize(mat3(Model) * Normal);
    point = (Model * vec4(Position, 1.0)).xyz;
    point += normal * clamp(length(point) * PixelSize * 1.1 - 0.6, 0.0, 9.0);
    color = Color * Tint;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

void main() {
    vec3 surface = normalize(normal);
    float facing = abs(dot(surface, normalize(point)));
    vec3 glow = color.rgb * (0.68 + 0.32 * facing + 0.12 * surface.y) + 0.16 * pow(facing, 12.0);
    Pixel = vec4(mix(glow, fogged(glow, point), 0.35), color.a);
}

#endif
