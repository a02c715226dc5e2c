// Lights as glowing spots that face the camera. A far light stays a few pixels wide and dims instead of vanishing.
VARYING vec2 corner;
VARYING vec3 glow;

#ifdef VERTEX

void main() {
    vec3 center = (Model * vec4(Position, 1.0)).xyz;
    float reach = length(center);
    float radius = abs(Extra.x) * length(Model[0].xyz) * (0.8 + 0.7 * Night);
    float shown = max(radius, reach * PixelSize * (2.2 + 1.3 * Night));
    corner = sign(Extra);
    glow = Color.rgb * Tint.rgb * Color.a * mix(0.7, 1.25, Night) * pow(radius / shown, mix(0.75, 0.33, Night)) * sqrt(1.0 - fogAmount(center));

    // Drawn a little nearer than it stands, so that the ground does not cut it in half.
    float nearer = max(0.93 - 2.0 * radius / reach, 0.5);
    gl_Position = ViewProjection * vec4((center + (CameraRight * corner.x + CameraUp * corner.y) * shown) * nearer, 1.0);
}

#else

void main() {
    float edge = saturate(1.0 - length(corner));
    float core = edge * edge;
    Pixel = vec4(glow * (1.5 * core) + dot(glow, vec3(0.3)) * core * core, 1.0);
}

#endif
