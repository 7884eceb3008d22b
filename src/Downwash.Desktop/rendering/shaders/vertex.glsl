layout(location = 0) in vec3 position;
layout(location = 1) in vec4 packedNormal;
layout(location = 2) in vec4 packedColor;
layout(location = 3) in vec2 uv;

// Light and fog are worked out here, and each program hands on as few values as it can,
// because on a software rasteriser every one of them is paid for at every triangle and every pixel.
out vec4 tint;   // what the surface's own colour is multiplied by, and its opacity
out vec3 veil;   // what is added: fog and glow
out vec2 pictureUv;
out vec4 landUvs;
out vec2 clearAndOpaque;
out vec3 rel;
out vec4 normalAndGloss;
out vec3 albedo;

vec3 toRel(vec3 local)
{
    vec4 point = vec4(local, 1.0);
    return vec3(dot(draw[0], point), dot(draw[1], point), dot(draw[2], point));
}

vec3 turned(vec3 local)
{
    return vec3(dot(draw[0].xyz, local), dot(draw[1].xyz, local), dot(draw[2].xyz, local));
}

vec3 worldNormal()
{
    vec3 local = packedNormal.xyz * 2.0 - 1.0;
#if defined(CUTOUT)
    return mat3(normalize(CLIP_X), vec3(0.0, 1.0, 0.0), -FORWARD) * local;
#elif defined(FOREST)
    return turned(local);
#else
    vec3 squaredScale = draw[0].xyz * draw[0].xyz + draw[1].xyz * draw[1].xyz + draw[2].xyz * draw[2].xyz;
    return normalize(turned(local / squaredScale));
#endif
}

// Cool light from the sky, a warmer and dimmer bounce from the ground, and a sun that wraps a little round the edge.
vec3 daylight(vec3 normal)
{
    vec3 sky = AMBIENT * mix(vec3(1.04, 0.92, 0.74), vec3(1.02), normal.y * 0.5 + 0.5);
    return sky + SUN * clamp(dot(normal, TO_SUN) * 0.72 + 0.2, 0.0, 1.0);
}

// Where the vertex is. For forests and grass the texture coordinate is the place of the plant that it belongs to.
vec3 placed()
{
#ifdef SKY
    return turned(position);
#endif
    vec3 point = toRel(position);
#ifdef CUTOUT
    point.y -= 24.0 * smoothstep(0.85 * TREE_REACH, TREE_REACH, length(point));
    point += normalize(CLIP_X) * uv.x + normalize(CLIP_Y) * uv.y;
#endif
#if defined(FOREST) || defined(GRASS)
    float range = length(vec3(toRel(vec3(uv.x, 0.0, uv.y)).xz, EYE_HEIGHT));
#endif
#ifdef FOREST
    if (range < FULL_TREES + TREE_FADE * packedNormal.w)
        point = toRel(vec3(uv.x, 0.0, uv.y));
#endif
#ifdef GRASS
    point.y -= packedNormal.w * smoothstep(0.5 * GRASS_REACH, GRASS_REACH, range);
#endif
#ifdef LAND
    // Coarse ground sinks by a pixel, so that it does not bury the roads on it.
    point.y -= 0.0016 * clamp(length(point) - 60.0, 0.0, 900.0);
#endif
#ifdef DRAPED
    point.y = max(point.y, landHeight(point.xz + EYE.xz) - EYE.y + 0.03);
#endif
    return point;
}

void shade(vec4 color, float distance)
{
    float shown = mix(1.0, clearness(distance) * withinReach(distance), FOGGED);
    veil = FOG * (1.0 - shown) * COVERS;
    albedo = color.rgb * shown;
    vec3 light = vec3(1.0);
#ifdef LIT
    vec3 normal = worldNormal();
    if (TWO_SIDED > 0.0 && dot(normal, rel) > 0.0)
        normal = -normal;
    normalAndGloss = vec4(normal, GLOSS_AMOUNT * shown);
    light = daylight(normal);
    veil += GLOW * DARKNESS * mix(shown, 1.0, 0.4);
#endif
#ifdef GRASS
    light = AMBIENT + SUN * textureLod(landLight, uv * PER_LAND_SIZE + 0.5, 0.0).r;
#endif
#ifdef GROUND
    landUvs = (rel.xzxz + EYE.xzxz) * vec4(vec2(PER_LAND_SIZE), vec2(1.0 / 13.0)) + 0.5;
#endif
#ifndef GROUND
    light += spotlight(rel);
#endif
    tint = vec4(albedo * light, color.a);
#ifdef PLAIN
    tint = vec4((tint.rgb + veil) * color.a, color.a * COVERS);
#endif
}

void main()
{
    vec4 color = COLOR * packedColor * vec4(1.25, 1.25, 1.25, 1.0);
    rel = placed();
    float distance = length(rel);
    pictureUv = uv * UV_SCALE + UV_OFFSET;

#if defined(SKY)
    float towardsSun = max(dot(rel, TO_SUN) / distance, 0.0);
    tint = vec4(color.rgb + SUN * GLOSS_AMOUNT * (0.4 * pow(towardsSun, 40.0) + 0.16 * pow(towardsSun, 5.0)), color.a);
#elif defined(WATER)
    tint = color;
#elif defined(LAND)
    // Height is mixed in so that the grain is not smeared down cliffs.
    landUvs = vec4(position.xz * PER_LAND_SIZE + 0.5, (position.xz + position.y * vec2(0.55, -0.7)) / 26.0);
    clearAndOpaque = vec2(clearness(distance), withinReach(distance));
#else
    shade(color, distance);
#endif

    // Sliding towards the eye changes a vertex's depth but not its place in the picture.
    vec3 point = rel * (1.0 - min(DEPTH_BIAS * (0.012 / max(distance, 0.1) + 0.0012 + distance * 0.000006), 0.2));
    float depth = dot(point, FORWARD);
    gl_Position = vec4(dot(point, CLIP_X), dot(point, CLIP_Y), depth * DEPTH_SCALE + DEPTH_OFFSET, depth);
#ifdef SKY
    gl_Position.z = depth * 0.9999995;
#endif
}
