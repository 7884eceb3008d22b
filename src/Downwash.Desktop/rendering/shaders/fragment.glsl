in vec4 tint;
in vec3 veil;
in vec2 pictureUv;
in vec4 landUvs;
in vec2 clearAndOpaque;
in vec3 rel;
in vec4 normalAndGloss;
in vec3 albedo;

// Premultiplied, so that one blend function serves for glass, smoke and flames.
out vec4 pixel;

// The sky as a shiny surface mirrors it: haze at the horizon, deeper above.
vec3 mirroredSky(float up)
{
    return FOG * mix(vec3(1.0), vec3(0.55, 0.72, 0.95), clamp(up * 2.0, 0.0, 1.0));
}

// x to the 64th power.
float highlight(float x)
{
    x = max(x, 0.0);
    x *= x; x *= x; x *= x; x *= x; x *= x;
    return x * x;
}

#if defined(PLAIN)

void main()
{
    pixel = tint;
}

#elif defined(SKY)

void main()
{
    vec3 sky = tint.rgb;
  #ifdef GLOSS
    float towardsSun = dot(normalize(rel), TO_SUN);
    sky = min(sky + SUN * (0.3 * highlight(highlight(towardsSun * 0.25 + 0.75)) + 6.0 * smoothstep(0.9993, 0.9996, towardsSun)), 1.1);
  #endif
  #ifdef TEXTURED
    vec4 cloud = textureLod(picture, pictureUv, 0.0);
    sky = sky * (1.0 - cloud.a) + cloud.rgb * COLOR.rgb;
  #endif
    pixel = vec4(mix(FOG, sky, tint.a), 1.0);
}

#elif defined(WATER)

void main()
{
    float distance = length(rel);
    vec3 ray = rel / distance;
    vec2 place = rel.xz + EYE.xz;
    vec2 scaled = place * WAVE_SCALE;
    vec3 waves = texture(ripples, scaled.yx * 0.45 + WAVE_OFFSETS.zw).rgb - 0.5;
  #ifdef FINE
    waves += texture(ripples, scaled + WAVE_OFFSETS.xy).rgb - 0.5;
  #endif
    float depth = max(rel.y + EYE.y - landHeight(place), 0.0);
    float deep = depth / (depth + 2.6);

    vec3 light = AMBIENT + SUN * TO_SUN.y + spotlight(rel);
    vec3 shallows = tint.rgb * vec3(1.0, 1.25, 0.9) + vec3(0.22, 0.36, 0.3);
    vec3 water = mix(shallows, tint.rgb, deep) * light * (1.0 + 0.2 * waves.x);
    vec3 mirrored = reflect(ray, normalize(vec3(waves.x, 2.4, waves.y)));
    float grazing = 1.0 - min(abs(mirrored.y - ray.y) * 0.5, 1.0);
    grazing *= grazing;
    water = mix(water, mirroredSky(abs(mirrored.y)), 0.05 + 0.55 * grazing * grazing);
    water += SUN * clamp((dot(mirrored, TO_SUN) - 0.988) * 90.0, 0.0, 1.0);

    float foam = clamp((0.5 - depth - waves.z * 1.3) * 2.5, 0.0, 0.7);
  #ifdef TEXTURED
    foam = max(foam, texture(picture, pictureUv).a);
  #endif
    water = mix(water, light * 0.95, foam);
    float opacity = min(0.42 + deep * 0.85 + foam, 1.0) * min(depth * 9.0, 1.0) * tint.a * withinReach(distance);
    pixel = vec4(mix(FOG, water, clearness(distance)), 1.0) * opacity;
}

#elif defined(LAND)

void main()
{
  #ifdef GRAIN
    // The grain also roughens the borders in the colour map, which would be a blur from close by.
    vec4 fine = texture(grain, landUvs.zw) - 0.5;
    vec4 land = textureLod(landColors, landUvs.xy + fine.zw * (2.6 * PER_LAND_SIZE), 0.0);
    float grassy = clamp((land.g - max(land.r * 0.94, land.b)) * 14.0, 0.0, 1.0);
    land.rgb *= 1.0 + mix(fine.y * (1.25 - land.b), fine.x, grassy);
  #else
    vec4 land = texture(landColors, landUvs.xy);
  #endif
  #ifdef FINE
    land.a = textureLod(landLight, landUvs.xy, 0.0).r;
  #endif
    pixel = vec4(mix(FOG, land.rgb * (AMBIENT + SUN * land.a + spotlight(rel)), clearAndOpaque.x), 1.0);
  #ifdef EDGE
    pixel *= clearAndOpaque.y;
  #endif
}

#else

void main()
{
    vec4 surface = vec4(1.0);
  #ifdef TEXTURED
    surface = texture(picture, pictureUv);
  #endif
  #ifdef GROUND
    vec3 light = tint.rgb * (AMBIENT + SUN * textureLod(landLight, landUvs.xy, 0.0).r);
    #ifdef FINE
    light *= 0.8 + 0.4 * texture(grain, landUvs.zw).y;
    #endif
  #else
    vec3 light = tint.rgb;
  #endif
  #ifdef GROUND
    light += albedo * spotlight(rel);
  #endif
    vec3 color = surface.rgb * light + veil * surface.a;
  #ifdef GLOSS
    vec3 ray = normalize(rel), normal = normalize(normalAndGloss.xyz);
    vec3 mirrored = reflect(ray, normal);
    float grazing = 1.0 - abs(dot(ray, normal)), gloss = normalAndGloss.w;
    vec3 around = mirroredSky(mirrored.y) * mix(0.35, 1.0, smoothstep(-0.15, 0.05, mirrored.y));
    color = mix(color, around, gloss * gloss * (0.22 + 0.6 * grazing * grazing * grazing));
    color += SUN * highlight(dot(normal, normalize(TO_SUN - ray))) * gloss * 1.1;
  #endif
  #ifdef ADDITIVE
    surface.a = 0.0;
  #endif
    pixel = vec4(color, surface.a) * tint.a;
}

#endif
