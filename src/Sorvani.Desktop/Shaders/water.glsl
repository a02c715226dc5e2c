// The look of open water, for the shaders that include it.
#ifndef VERTEX

// `slope` is the waves' tilt east and north; `mirrored` is what the surface reflects.
vec3 waterColor(vec3 deep, vec3 mirrored, vec3 point, vec2 slope) {
    vec3 view = normalize(point);
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    float grazing = 1.0 - saturate(-dot(view, normal));
    grazing *= grazing;
    vec3 color = mix(deep * lighting(vec3(0.0, 1.0, 0.0), point), mirrored, 0.05 + 0.6 * grazing * grazing);
    vec3 fromSun = reflect(view, normal) - SunDirection;
    float glint = 0.012 / (dot(fromSun, fromSun) + 0.012);
    return color + SunColor * (1.7 * glint * glint + 0.15 * glint);
}

#endif
