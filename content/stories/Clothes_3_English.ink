# contact: janis
Smart casual! The two cruellest words in the language. It means "try, but don't get caught".
I have a shop now, with a curtain. Get behind it and put on what I throw.
* Do I tuck it in or not?
- A third of it. As though you'd begun, and then been told wonderful news.
Now the sleeves. Show me.
* Two neat folds.
  You look like someone who owns a spirit level. People will ask you the way to things.
* Shoved up anyhow.
  STOP. Don't breathe. I studied four years to do that and you did it scratching your elbow.
- Two hours' work, and you look as if you gave it no thought at all. My masterpiece.
-> END
