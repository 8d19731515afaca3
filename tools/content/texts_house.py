"""Texts of the house: buy panels, style names, the drawer. Order: en, pl, de, es, fr, it, pt, nl,
uk, cs, ru, id."""

TEXTS = [
    ("house_choose_style", "Choose a style", "Wybierz styl", "Wähle einen Stil", "Elige un estilo", "Choisis un style", "Scegli uno stile", "Escolha um estilo", "Kies een stijl", "Обери стиль", "Vyber styl", "Выбери стиль", "Pilih gaya"),
    ("house_style_nature", "Nature", "Natura", "Natur", "Natural", "Nature", "Natura", "Natural", "Natuur", "Природа", "Příroda", "Природа", "Alami"),
    ("house_style_classic", "Classic", "Klasyka", "Klassisch", "Clásico", "Classique", "Classico", "Clássico", "Klassiek", "Класика", "Klasika", "Классика", "Klasik"),
    ("house_style_modern", "Modern", "Nowoczesny", "Modern", "Moderno", "Moderne", "Moderno", "Moderno", "Modern", "Модерн", "Moderní", "Модерн", "Modern"),
    ("house_skip", "Skip", "Pomiń", "Weiter", "Omitir", "Passer", "Salta", "Pular", "Overslaan", "Пропустити", "Přeskočit", "Пропустить", "Lewati"),
    ("house_take_off", "Take off", "Zdejmij", "Abnehmen", "Quitar", "Retirer", "Togli", "Tirar", "Weghalen", "Прибрати", "Sundat", "Убрать", "Lepas"),
    ("house_drawer_hint", "Pick a decoration to place it in the room.", "Wybierz dekorację, aby postawić ją w pokoju.", "Wähle eine Dekoration, um sie ins Zimmer zu stellen.", "Elige un adorno para ponerlo en la habitación.", "Choisis une décoration pour la placer dans la pièce.", "Scegli una decorazione da mettere nella stanza.", "Escolha uma decoração para colocá-la no cômodo.", "Kies een decoratie om in de kamer te zetten.", "Обери прикрасу, щоб поставити її в кімнаті.", "Vyber dekoraci a umísti ji do pokoje.", "Выбери украшение, чтобы поставить его в комнате.", "Pilih hiasan untuk ditaruh di ruangan."),
]
