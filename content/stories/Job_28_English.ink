# contact: director
The board has voted. I told them how. You are chief executive.
The top drawer of the desk is locked. The key is under the heron. Look.
* It's an old leaflet. For a fish shop.
- The last of five hundred. I was seventeen and it was sleeting.
* You handed out leaflets too?
  On the same corner. I knew that gull's grandfather.
* Why did you keep it?
  For days when I am about to walk past somebody.
- Put one of yours beside it. Then go and run my company. # happiness: 8
* Thank you, Ms Heron.
- Our company. Do not make me say it twice.
-> END
