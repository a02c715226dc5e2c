// Copies the picture, blending across the stair steps of contrasting edges. Multisampling is too slow without a graphics card.
// SCALED: the picture, already smoothed, is smaller than the window, and is read between its pixels.
#ifdef VERTEX

void main() {
    gl_Position = vec4(Position.xy, 0.0, 1.0);
}

#else

uniform vec2 ScreenSize;

vec3 at(ivec2 pixel) { return texelFetch(MainTexture, pixel, 0).rgb; }

vec3 between(vec2 uv) { return textureLod(MainTexture, uv, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

#ifdef SCALED

void main() {
    Pixel = vec4(between(gl_FragCoord.xy / ScreenSize), 1.0);
}

#else

// EDGES: the first of two passes, which copies the pixels that no edge runs through and discards the rest, leaving their depth as it
// was cleared. The second blends only those, as the software renderer skips whole blocks that fail the depth test unshaded.
const float Contrast = 0.09;

// SHARPENED: the picture is to be scaled up, which softens it, and its pixels that no edge runs through are first set apart from the
// mean of their four diagonal neighbours by this share of the difference. The edges themselves are only blended.
const float Sharpening = 0.3;

ivec2 size;
vec3 middle, around;
float southWest, northEast, northWest, southEast, brightest, darkest;

void lookAround() {
    size = textureSize(MainTexture, 0);
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 low = max(pixel - 1, 0), high = min(pixel + 1, size - 1);
    middle = at(pixel);
    vec3 sw = at(low), ne = at(high), nw = at(ivec2(low.x, high.y)), se = at(ivec2(high.x, low.y));
    around = (sw + ne + nw + se) * 0.25;
    southWest = brightness(sw);
    northEast = brightness(ne);
    northWest = brightness(nw);
    southEast = brightness(se);
    float here = brightness(middle);
    brightest = max(max(max(southWest, northEast), max(northWest, southEast)), here);
    darkest = min(min(min(southWest, northEast), min(northWest, southEast)), here);
}

#ifdef EDGES

void main() {
    lookAround();
    if (brightest - darkest > Contrast)
        discard;
#ifdef SHARPENED
    middle += (middle - around) * Sharpening;
#endif
    Pixel = vec4(middle, 1.0);
}

#else

void main() {
    lookAround();
    vec2 uv = gl_FragCoord.xy / vec2(size);
    if (brightest - darkest > Contrast) {
        vec2 along = vec2(southWest + southEast - northWest - northEast, northEast + southEast - northWest - southWest);
        along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -5.0, 5.0) / vec2(size);
        vec3 near = (between(uv + along * 0.17) + between(uv - along * 0.17)) * 0.5;
        vec3 far = (between(uv + along * 0.5) + between(uv - along * 0.5)) * 0.25 + near * 0.5;
        middle = brightness(far) < darkest || brightness(far) > brightest ? near : far;
    }
    Pixel = vec4(middle, 1.0);
}

#endif

#endif

#endif
