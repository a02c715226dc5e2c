// A map's ground, coloured by height. A baked chart holds height in red, water in green and the relief's light in blue.
// HEIGHTS: the texture is the terrain's own, whose blue is town. PATCH: it lies over a chart and melts into it.

VARYING vec2 uv;

#ifdef VERTEX

void main()
{
    uv = Uv;
    gl_Position = ViewProjection * Model * vec4(Position, 1.0);
}

#else

uniform sampler2D HeightTints;
uniform vec4 Sea;
uniform vec4 Shallows;

const vec3 Town = vec3(0.47, 0.46, 0.43);
const vec3 Coast = vec3(0.36, 0.53, 0.56);

#ifdef HEIGHTS

// A quadratic spline through 3 x 3 texels, and how steeply its red rises to the south-east.
// The sampler's own filter may round to whole bytes, which the slope would show as bands.
vec3 smoothly(out float slope)
{
    ivec2 size = textureSize(MainTexture, 0);
    vec2 place = uv * vec2(size);
    ivec2 middle = ivec2(floor(place));
    vec2 t = fract(place);
    vec2 weights[3] = vec2[](0.5 * (1.0 - t) * (1.0 - t), 0.5 + t - t * t, 0.5 * t * t);
    vec2 changes[3] = vec2[](t - 1.0, 1.0 - 2.0 * t, t);
    vec3 value = vec3(0.0);
    slope = 0.0;
    for (int y = 0; y < 3; y++)
    {
        for (int x = 0; x < 3; x++)
        {
            vec3 texel = texelFetch(MainTexture, clamp(middle + ivec2(x - 1, y - 1), ivec2(0), size - 1), 0).rgb;
            value += texel * weights[x].x * weights[y].y;
            slope += texel.r * 255.0 * (changes[x].x * weights[y].y - weights[x].x * changes[y].y);
        }
    }
    return value;
}

#endif

void main()
{
#ifdef HEIGHTS
    float slope;
    vec3 ground = smoothly(slope);
    float light = 1.0 + 0.5 * slope / (11.0 + abs(slope));
    float water = ground.g + 0.12;
    float town = 0.45 * ground.b;
#else
    vec3 ground = texture(MainTexture, uv).rgb;
    float light = 0.5 + ground.b;
    float water = ground.g;
    float town = 0.0;
#endif

    vec3 land = mix(texture(HeightTints, vec2(ground.r, 0.5)).rgb, Town, town) * light;
    vec3 sea = mix(Shallows.rgb, Sea.rgb, smoothstep(0.5, 1.0, water));

    // The shore is where the water crosses a half, which stays a sharp line however far the texture is enlarged.
    float pixelsOffshore = (water - 0.5) / max(length(vec2(dFdx(water), dFdy(water))), 0.0001);
    vec3 color = mix(land, sea, saturate(pixelsOffshore + 0.5));
    Pixel = vec4(mix(color, Coast, 0.5 * saturate(1.1 - abs(pixelsOffshore))), 1.0);

#ifdef PATCH
    vec2 inside = min(uv, 1.0 - uv);
    float texelsPerPixel = abs(dFdx(uv.x)) * float(textureSize(MainTexture, 0).x);
    Pixel.a = smoothstep(0.0, 0.06, min(inside.x, inside.y)) * (1.0 - smoothstep(1.5, 2.5, texelsPerPixel));
#endif
}

#endif
