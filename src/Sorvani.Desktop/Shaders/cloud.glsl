// Heaps of cloud as billboards. The texture's red is how much sun a spot catches.
VARYING vec2 uv;
VARYING vec4 veil;          // rgb: the haze, a: how much of it lies in front
VARYING float opacity;

#ifdef VERTEX

uniform vec4 _TintColor;

void main() {
    vec3 center = (Model * vec4(Position, 1.0)).xyz;
    vec2 offset = Extra * length(Model[0].xyz);

    // Upright whatever the camera's bank.
    vec3 view = normalize(center);
    vec3 right = normalize(vec3(view.z, 0.0, -view.x + 1e-4));
    float fog = fogAmount(center);
    uv = Uv;
    veil = vec4(haze(view), fog * 0.8);
    opacity = min(_TintColor.a * 1.35, 1.0) * saturate((1.0 - fog) * 3.0 - 0.2) * saturate(length(center) / length(offset) - 0.9);
    vec3 point = center + (right * offset.x + cross(view, right) * offset.y) * step(0.02, opacity);
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

uniform vec3 CloudLit, CloudShade;

void main() {
    vec4 heap = texture(MainTexture, uv);
    Pixel = vec4(mix(mix(CloudShade, CloudLit, heap.r), veil.rgb, veil.a), heap.a * opacity);
}

#endif
